namespace com.kestrova.customizer.service;

/// <summary>Stores a configuration. Its reply always holds the "code".</summary>
public sealed class SaveConfigurationService : DocumentService
{
    public void Save(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);

    // A code means that the configuration is stored, whatever went wrong on the server afterwards.
    protected override DataNode? Read(HttpAnswer answer) =>
        DataNode.TryParse(answer.Text) is { } reply && !string.IsNullOrWhiteSpace(reply["code"].Text) ? reply : null;
}
