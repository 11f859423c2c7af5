using com.kestrova.customizer.service.storage;
using com.kestrova.service;

/// <summary>Downloads, stores and unpacks the customizer's pictures. An error page or a broken zip is a failed attempt.</summary>
public sealed class DownloadCustomizerZipService : RetryingDownload
{
    [Inject] public required CustomizerLocalStorageService customizerLocalStorageService { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }

    public void Download(string? zipUrl, string? zipVersion)
    {
        var call = HttpCall.Get(zipUrl);
        call.TimeLimit = LongTimeLimit;
        Fetch(call, bytes => Store(bytes, zipVersion), _ => complete.Dispatch(), () => Download(zipUrl, zipVersion));
    }

    protected override void ShowRetryError() => showRetryErrorSignal.Dispatch();

    bool Store(byte[] bytes, string? zipVersion)
    {
        if (!Zip.IsZip(bytes))
            return false;
        customizerLocalStorageService.SaveZip(bytes, zipVersion);
        return customizerLocalStorageService.UnpackZip(zipVersion);
    }
}
