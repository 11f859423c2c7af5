namespace com.kestrova.customizer.service;

/// <summary>Asks for the address and the version of the zip of pictures.</summary>
public sealed class LoadConfigurationAssetVersionService : DocumentService
{
    public void Load(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null, Action<Exception?>? failed = null) =>
        Send(HttpCall.Post(url), fields, answered, failed);
}
