namespace com.kestrova.customizer.service;

/// <summary>Fetches the promotion's default configuration.</summary>
public sealed class LoadConfigurationService : DocumentService
{
    public void Load(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null, Action<Exception?>? failed = null) =>
        Send(HttpCall.Post(url), fields, answered, failed);
}

/// <summary>Asks for the address and the version of the zip of pictures.</summary>
public sealed class LoadConfigurationAssetVersionService : DocumentService
{
    public void Load(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null, Action<Exception?>? failed = null) =>
        Send(HttpCall.Post(url), fields, answered, failed);
}

/// <summary>Fetches the configuration that is stored under a code.</summary>
public sealed class LoadConfigCodeService : DocumentService
{
    public void LoadConfigCode(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);
}

/// <summary>Stores a configuration. Its reply always holds the "code".</summary>
public sealed class SaveConfigurationService : DocumentService
{
    public void Save(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);

    // A code means that the configuration is stored, whatever went wrong on the server afterwards.
    protected override DataNode? Read(HttpAnswer answer) =>
        DataNode.TryParse(answer.Text) is { } reply && !string.IsNullOrWhiteSpace(reply["code"].Text) ? reply : null;
}

/// <summary>Logs a customer in or, with an empty name and password, out.</summary>
public sealed class LoginService : DocumentService
{
    public Signal<DataNode> LoginSuccess => loadingComplete;

    public Signal<string, Exception?> LoginFailed => loadingError;

    public void Login(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);
}

/// <summary>Has a stored configuration sent to an e-mail address.</summary>
public sealed class ShareConfigurationService : AcknowledgedService
{
    public void Share(string url, Dictionary<string, string>? fields, Action<string?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);
}

/// <summary>Asks for a formal budget of a stored configuration.</summary>
public sealed class RequestBudgetService : AcknowledgedService
{
    public void Request(string url, Dictionary<string, string>? fields, Action<string?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);
}

/// <summary>Fetches the table of English texts.</summary>
public sealed class LoadTranslationsService : DocumentService
{
    public void Load(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null, Action<Exception?>? failed = null)
    {
        Log.Debug("Load Translations from: " + url);
        Send(HttpCall.Get(url), fields, answered, failed);
    }
}

/// <summary>Posts to the PDF's endpoint. The customer's PDF is opened in the browser instead.</summary>
public sealed class DownloadPdfService : DocumentService
{
    public Signal<DataNode> Complete => loadingComplete;

    public Signal<string, Exception?> Error => loadingError;

    public Signal<float> Update => loadingUpdate;

    public void Download(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);
}
