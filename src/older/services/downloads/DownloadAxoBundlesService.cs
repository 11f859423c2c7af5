using com.kestrova.config;
using com.kestrova.model.vo.axonometric;

namespace com.kestrova.service.axonometrics;

/// <summary>Downloads the axonometric models' bundles that are not stored yet, one after the other.</summary>
public sealed class DownloadAxoBundlesService : ProjectDownload
{
    public void Download(IReadOnlyList<AxonometricVO> axonometrics) => DownloadFrom(0, axonometrics);

    public void LoadScene() => BundleFiles.LoadScene(null, Configuration.ASSET_BUNDLE_SCENE_NAME);

    /// <summary>Has nothing to do: the queue stores bundles without opening them.</summary>
    public void UnloadBundle() { }

    void DownloadFrom(int first, IReadOnlyList<AxonometricVO> axonometrics)
    {
        for (var index = first; index < axonometrics.Count; index++)
        {
            var url = Configuration.UrlOf(axonometrics[index].path);
            var name = BundleFiles.NameOf(url);
            if (!DataFolder.IsSafeName(BundleFiles.FileNameOf(url)))
            {
                Log.Warning($"{url} names no bundle.");
            }
            else if (localStorageService.GetAxoBundleLocalPath(name) is not null)
            {
                Log.Debug("Asset up to date: " + url);
            }
            else
            {
                Log.Debug("Downloading Asset: " + url);
                var next = index + 1;
                var isEarlierStored = BundleFiles.EarlierPathOf(url, localStorageService.GetAxoBundleLocalPath) is not null;
                Fetch(
                    HttpCall.Post(url),
                    accept: file => Store(url, file),
                    next: () => DownloadFrom(next, axonometrics),
                    again: () => Download(axonometrics),
                    instead: isEarlierStored ? () => DownloadFrom(next, axonometrics) : null);
                return;
            }
        }

        Stop();
        complete.Dispatch();
    }

    bool Store(string url, string file)
    {
        if (!BundleFiles.IsWhole(file))
            return false;

        Log.Debug("Request Finished! Text received.");
        localStorageService.SaveAxoBundle(BundleFiles.NameOf(url), file);
        DataFolder.Tidy(() =>
        {
            foreach (var earlier in BundleFiles.EarlierNamesOf(url))
                localStorageService.RemoveAxoBundle(earlier);
        });
        return true;
    }
}
