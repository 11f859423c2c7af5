namespace com.kestrova.customizer.service;

/// <summary>Posts to the PDF's endpoint. The customer's PDF is opened in the browser instead.</summary>
public sealed class DownloadPdfService : DocumentService
{
    public Signal<DataNode> Complete => loadingComplete;

    public Signal<string, Exception?> Error => loadingError;

    public Signal<float> Update => loadingUpdate;

    public void Download(string url, Dictionary<string, string>? fields, Action<DataNode?>? answered = null) =>
        Send(HttpCall.Post(url), fields, answered);
}
