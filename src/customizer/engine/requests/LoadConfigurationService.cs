/*
 * Posts the form and hands the JSON document to answered; on failure, failed runs first, then
 * answered gets null.
 */
namespace com.kestrova.customizer.service;

/// <summary>Fetches the promotion's default configuration.</summary>
public sealed class LoadConfigurationService : DocumentService
{
    public void Load(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null, Action<Exception?>? failed = null) =>
        Send(HttpCall.Post(url), fields, answered, failed);
}
