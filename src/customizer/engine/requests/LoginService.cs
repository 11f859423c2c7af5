namespace com.kestrova.customizer.service;

/// <summary>Logs a customer in or, with an empty name and password, out.</summary>
public sealed class LoginService : DocumentService
{
    public Signal<DataNode> LoginSuccess => loadingComplete;

    public Signal<string, Exception?> LoginFailed => loadingError;

    public void Login(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);
}
