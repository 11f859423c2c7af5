/*
 * Turns the three signals of ContextGuardianView into analytics events. OnRegister ties each
 * signal to a handler: losing and regaining the context both send BACKGROUND_APP, told apart by
 * its value, while quitting sends CLOSE_APP with no value.
 */
using static AnalyticsEvents;

namespace com.kestrova.view.mediator;

/// <summary>Reports the app's pausing, resuming and quitting while a project is open.</summary>
public sealed class ContextGuardianMediator : Mediator
{
    [Inject] public required ContextGuardianView view { get; init; }
    [Inject] public required SendAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }

    protected override void OnRegister()
    {
        view.contextLostSignal.Listen(this, ContextLostHandler);
        view.contextGainedSignal.Listen(this, ContextGainedHandler);
        view.applicationQuitSignal.Listen(this, ApplicationQuitHandler);
    }

    void ContextLostHandler() => sendAnalyticsEventSignal.Dispatch(new() { type = BACKGROUND_APP, value = BACKGROUND_APP_PAUSED });

    void ContextGainedHandler() => sendAnalyticsEventSignal.Dispatch(new() { type = BACKGROUND_APP, value = BACKGROUND_APP_RESUMED });

    /// <summary>
    /// A back key leads here too, since the view dispatches this signal before it calls
    /// Runtime.Quit.
    /// </summary>
    void ApplicationQuitHandler() => sendAnalyticsEventSignal.Dispatch(new() { type = CLOSE_APP });
}
