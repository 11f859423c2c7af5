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
                Fetch(
                    HttpCall.Post(url),
                    accept: file => Store(name, file),
                    next: () => DownloadFrom(index + 1, axonometrics),
                    again: () => Download(axonometrics));
                return;
            }
        }

        Stop();
        complete.Dispatch();
    }

    bool Store(string name, string file)
    {
        if (!BundleFiles.IsWhole(file))
            return false;

        Log.Debug("Request Finished! Text received.");
        localStorageService.SaveAxoBundle(name, file);
        return true;
    }
}
