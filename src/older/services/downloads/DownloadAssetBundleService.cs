using System.Collections;
using com.kestrova.config;

namespace com.kestrova.service;

/// <summary>
/// Loads the first scene of the project's content bundle in place of the open ones, from the stored copy or from the server.
/// <see cref="RetryingDownload.complete"/> comes once that scene stands.
/// </summary>
public sealed class DownloadAssetBundleService : ProjectDownload
{
    Routine? processing;

    /// <summary>
    /// The bundle arrived but cannot be used, and there is no retry. No copy of a damaged one stays on the device; one that needs
    /// a glTF extension not read here stays until its name changes.
    /// </summary>
    public Signal<string> error { get; } = new();

    public Bundle? cachedBundle { get; private set; }

    public void Download(string assetBundleUrl)
    {
        Log.Debug("assetbundleurl: " + assetBundleUrl);
        var url = BundleFiles.Resolve(assetBundleUrl);
        var name = BundleFiles.NameOf(url);
        if (localStorageService.GetAssetBundleLocalPath(name) is { } storedPath)
        {
            Stop();
            Open(storedPath, name, wasStored: true, () => Download(assetBundleUrl));
            return;
        }

        // An earlier version of the app may have kept it under another name, which serves while the server cannot be reached.
        var earlier = BundleFiles.EarlierPathOf(url, localStorageService.GetAssetBundleLocalPath);
        string? downloaded = null;
        Fetch(
            HttpCall.Post(url),
            accept: file => !BundleFiles.IsFailedDownload(file) && (downloaded = localStorageService.SaveAssetBundle(name, file)) is not null,
            next: () => Open(downloaded!, name, wasStored: false, () => Download(assetBundleUrl)),
            again: () => Download(assetBundleUrl),
            instead: earlier is null ? null : () => Open(earlier, name, wasStored: true, () => Download(assetBundleUrl)));
    }

    /// <param name="unloadAllSceneObject">Whether the objects made from the bundle go too.</param>
    public void UnloadBundle(bool unloadAllSceneObject)
    {
        cachedBundle?.Unload(unloadAllSceneObject);
        if (unloadAllSceneObject)
            cachedBundle = null;
    }

    public void LoadScene()
    {
        Log.Debug("LoadScene : " + Configuration.ASSET_BUNDLE_SCENE_NAME);
        BundleFiles.LoadScene(cachedBundle, Configuration.ASSET_BUNDLE_SCENE_NAME);
    }

    protected override void Stop()
    {
        base.Stop();
        processing?.Stop();
        UnloadBundle(false);
    }

    void Open(string path, string name, bool wasStored, Action fetchAgain) =>
        processing = routineRunner.StartRoutine(Process(path, name, wasStored, fetchAgain));

    /// <param name="fetchAgain">Asks the server, once the damaged stored copy is gone.</param>
    IEnumerator Process(string path, string name, bool wasStored, Action fetchAgain)
    {
        // A frame passes first, as it does for an answer from the server.
        if (wasStored)
            yield return null;

        Log.Debug("Request Finished! Text received.");
        cachedBundle = BundleFiles.Open(() => Bundle.FromFile(path), out var isUnsupported);
        if (cachedBundle is not { SceneNames: [var sceneName, ..] })
        {
            UnloadBundle(true);
            if (isUnsupported)
            {
                // Kept, so that it is not fetched again before a new version of it is named.
                error.Dispatch($"The bundle \"{name}\" needs what this app does not read.");
                yield break;
            }
            var isDropped = DataFolder.Tidy(() => DataFolder.DeleteFile(path));
            if (wasStored && isDropped)
            {
                Log.Warning($"The stored bundle \"{name}\" is damaged and is fetched again.");
                fetchAgain();
                yield break;
            }
            error.Dispatch($"The bundle \"{name}\" cannot be used.");
            yield break;
        }

        cachedBundle.LoadScene(sceneName);
        yield return null;

        // This one opens, so the project's other bundles are older versions, or copies that earlier builds named otherwise.
        DataFolder.Tidy(() => localStorageService.RemoveAssetBundlesBesides(Path.GetFileName(path)));

        UnloadBundle(false);
        yield return null;

        complete.Dispatch();
    }
}
