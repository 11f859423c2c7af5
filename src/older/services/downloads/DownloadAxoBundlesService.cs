using com.kestrova.config;
using com.kestrova.model.assetbundle;
using com.kestrova.model.vo.axonometric;

namespace com.kestrova.service.axonometrics;

/// <summary>Downloads the axonometric models' bundles that are not stored yet, one after the other.</summary>
public sealed class DownloadAxoBundlesService : ProjectDownload
{
    /// <summary>Names the project's models, whose copies stay whatever bytes they hold, as do those of the queue.</summary>
    [Inject] public required AssetBundleModel assetBundleModel { get; init; }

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
                    accept: file => Store(url, file, axonometrics),
                    next: () => DownloadFrom(next, axonometrics),
                    again: () => Download(axonometrics),
                    instead: isEarlierStored ? () => DownloadFrom(next, axonometrics) : null);
                return;
            }
        }

        Stop();
        complete.Dispatch();
    }

    bool Store(string url, string file, IEnumerable<AxonometricVO> queued)
    {
        if (!BundleFiles.IsWhole(file))
            return false;

        Log.Debug("Request Finished! Text received.");
        var name = BundleFiles.NameOf(url);
        localStorageService.SaveAxoBundle(name, file);

        // An earlier build's copy goes now: one under a name given as this build would have given it, and one of the same bytes
        // under a name that this build cannot tell, such as one made from the address of a server that has moved since.
        var models = queued.Concat(assetBundleModel.axonometrics ?? []).Select(axo => BundleFiles.NameOf(Configuration.UrlOf(axo.path)));
        DataFolder.Tidy(() => localStorageService.RemoveAxoCopiesOf(name, BundleFiles.EarlierNamesOf(url), models));
        return true;
    }
}
