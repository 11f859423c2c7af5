namespace com.kestrova.customizer.controller;

/// <summary>Saves the configuration, has the server do something with its code, and tells the customer how that went.</summary>
public abstract class SendingCommand(string analyticsEvent, string successMessage) : ServerCommand
{
    protected override void Start() => SaveThen((code, _) => Send(code, reply =>
    {
        if (reply is null)
        {
            Fail();
            return;
        }
        SendAnalytics(analyticsEvent, code);
        ShowTranslated(successMessage, dequeuePopupSignal.Dispatch);
    }));

    protected abstract void Send(string code, Action<string?> answered);

    protected override void Fail() => ShowTranslated(GeneralError, dequeuePopupSignal.Dispatch);
}
