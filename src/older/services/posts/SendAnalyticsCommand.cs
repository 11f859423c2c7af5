using com.kestrova.config;
using com.kestrova.model.vo;
using com.kestrova.service;

namespace com.kestrova.controller;

/// <summary>Posts the event that its signal carries. The user is not told how that ends.</summary>
public sealed class SendAnalyticsCommand : Command
{
    [Inject] public required AnalyticsEventVO analyticsEventVO { get; init; }
    [Inject] public required SendAnalyticsService sendAnalyticsService { get; init; }

    public override void Execute()
    {
        Retain();
        sendAnalyticsService.Send(Configuration.ANALYTICS_URL, analyticsEventVO, _ => Release());
    }
}
