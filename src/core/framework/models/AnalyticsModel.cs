/*
 * Turns usage events into posts to the log address. LogFirstTime and LogEnterPromotion go through
 * Send, which gathers the fields from the user model, the configuration and the open promotion and
 * then calls the event service. The promotion is read at the moment of sending, so an event is
 * booked to whatever is open then.
 */
using Kestrova.CoreTech.Configuration;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.HttpConnection.Impl;
using Kestrova.CoreTech.Promises.Impl;
using Kestrova.CoreTech.Services;

namespace Kestrova.Framework.Models.Impl;

public sealed class AnalyticsModel : IAnalyticsModel
{
    [Inject] public required EventService<EventResponseData> EventService { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IUserModel UserModel { get; init; }

    public void LogFirstTime() => Send(AnalyticsEvents.FIRST_RUN, new FirstRunReport { deviceId = UserModel.ApiToken }.ToJson());

    public void LogEnterPromotion() => Send(AnalyticsEvents.INTRO_SCREEN, null);

    public void LogExitPromotion()
    {
    }

    public Promise Send(string eventType, string? eventValue)
    {
        var fields = new OrderedDictionary<string, string>
        {
            ["event_type"] = eventType,
            ["device_id"] = UserModel.ApiToken,
            ["version"] = Configuration.ApplicationVersion,
            ["client"] = Configuration.Client,
        };
        // For null or empty text the field is left out altogether, not posted blank.
        if (!string.IsNullOrEmpty(eventValue))
            fields["event_value"] = eventValue;
        // With no promotion open, or one whose id is null, the event counts as the lobby's. Both
        // promotion fields get this same text.
        var promotionId = ApplicationModel.CurrentPromotion?.Id ?? "lobby";
        fields["promotion"] = promotionId;
        fields["promotion_id"] = promotionId;

        var answer = EventService.Call(Configuration.LogUrl, HttpMethod.Post, fields);
        return new PromiseWrapper<EventResponseData>(answer.Then(response => Log.Debug($"Log response response: {response}")));
    }
}
