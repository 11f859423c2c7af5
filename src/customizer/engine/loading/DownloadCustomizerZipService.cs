using com.kestrova.customizer.service.storage;
using com.kestrova.service;

/// <summary>Downloads, stores and unpacks the customizer's pictures. An error page or a broken zip is a failed attempt.</summary>
public sealed class DownloadCustomizerZipService : RetryingDownload
{
    [Inject] public required CustomizerLocalStorageService customizerLocalStorageService { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }

    public void Download(string? zipUrl, string? zipVersion) =>
        Fetch(HttpCall.Get(zipUrl), file => Store(file, zipVersion), complete.Dispatch, () => Download(zipUrl, zipVersion));

    protected override void ShowRetryError(string line) => showRetryErrorSignal.Dispatch(line);

    bool Store(string file, string? zipVersion)
    {
        if (!Zip.IsZipFile(file))
            return false;
        customizerLocalStorageService.SaveZip(file, zipVersion);
        return customizerLocalStorageService.UnpackZip(zipVersion);
    }
}
