namespace com.kestrova.customizer.service;

/// <summary>Asks for a formal budget of a stored configuration.</summary>
public sealed class RequestBudgetService : AcknowledgedService
{
    public void Request(string url, Dictionary<string, string>? fields, Action<string?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);
}
