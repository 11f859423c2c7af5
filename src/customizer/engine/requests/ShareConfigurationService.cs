namespace com.kestrova.customizer.service;

/// <summary>Has a stored configuration sent to an e-mail address.</summary>
public sealed class ShareConfigurationService : AcknowledgedService
{
    public void Share(string url, Dictionary<string, string>? fields, Action<string?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);
}
