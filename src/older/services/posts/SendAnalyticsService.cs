/*
 * Builds the form for one usage event from the device's id, the event, the app version and the
 * promotion, and leaves sending and answering to the inherited Post.
 */
using com.kestrova.config;
using com.kestrova.model.vo;
using com.kestrova.util;
using Kestrova.Framework.Models;

namespace com.kestrova.service;

/// <summary>Posts usage events.</summary>
public sealed class SendAnalyticsService : PostService
{
    [Inject] public required IRoutineRunner routineRunner { get; init; }
    [Inject] public required ICustomizerModel CustomizerModel { get; init; }

    /// <param name="answered">Hears whether this very post succeeded, where the signals tell of every post.</param>
    public void Send(string url, AnalyticsEventVO analyticsEventVO, Action<bool>? answered = null)
    {
        var call = HttpCall.Post(url)
            .AddField("device_id", localStorageService.GetDeviceId())
            .AddField("event_type", analyticsEventVO.type);
        // An event without a value is posted without this field, not with an empty one.
        if (analyticsEventVO.value is not null)
            call.AddField("event_value", analyticsEventVO.value);
        // A null PromotionId goes out as "lobby", so the promotion field is present either way.
        call.AddField("version", Configuration.APP_VERSION).AddField("promotion", CustomizerModel.PromotionId ?? NoPromotion);
        Post(call, answered);
    }
}
