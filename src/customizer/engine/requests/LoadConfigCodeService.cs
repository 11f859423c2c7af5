namespace com.kestrova.customizer.service;

/// <summary>Fetches the configuration that is stored under a code.</summary>
public sealed class LoadConfigCodeService : DocumentService
{
    public void LoadConfigCode(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);
}
