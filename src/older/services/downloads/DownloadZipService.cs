using com.kestrova.service;

/// <summary>Downloads, stores and unpacks the project's pictures, whether or not they are stored already.</summary>
public sealed class DownloadZipService : ProjectDownload
{
    public void Download(string zipUrl, string? zipVersion)
    {
        Log.Debug("zip: " + zipUrl);
        Fetch(HttpCall.Post(zipUrl), file => Store(file, zipVersion), complete.Dispatch, () => Download(zipUrl, zipVersion));
    }

    bool Store(string file, string? zipVersion)
    {
        if (!Zip.IsZipFile(file))
            return false;

        Log.Debug("Request Finished! Zip received.");
        localStorageService.SaveZip(file, zipVersion);
        return localStorageService.UnpackZip(zipVersion);
    }
}
