/*
 * Fetches with GET where its sibling services post, and logs the address first; a failure reaches
 * failed, then answered with null.
 */
namespace com.kestrova.customizer.service;

/// <summary>Fetches the table of English texts.</summary>
public sealed class LoadTranslationsService : DocumentService
{
    public void Load(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null, Action<Exception?>? failed = null)
    {
        Log.Debug("Load Translations from: " + url);
        Send(HttpCall.Get(url), fields, answered, failed);
    }
}
