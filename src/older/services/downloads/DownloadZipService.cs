using com.kestrova.service;

/// <summary>Downloads, stores and unpacks the project's pictures, whether or not they are stored already.</summary>
public sealed class DownloadZipService : ProjectDownload
{
    public void Download(string zipUrl, string? zipVersion)
    {
        Log.Debug("zip: " + zipUrl);
        var call = HttpCall.Post(zipUrl);
        call.TimeLimit = LongTimeLimit;
        Fetch(call, bytes => Store(bytes, zipVersion), _ => complete.Dispatch(), () => Download(zipUrl, zipVersion));
    }

    bool Store(byte[] bytes, string? zipVersion)
    {
        if (!Zip.IsZip(bytes))
            return false;

        Log.Debug("Request Finished! Zip received.");
        localStorageService.SaveZip(bytes, zipVersion);
        return localStorageService.UnpackZip(zipVersion);
    }
}
