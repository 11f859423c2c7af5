using System.Collections;
using System.Diagnostics.CodeAnalysis;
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
    /// a glTF extension not read here, or lacks its building, stays until its name changes.
    /// </summary>
    public Signal<Exception> error { get; } = new();

    public Bundle? cachedBundle { get; private set; }

    /// <summary>
    /// The stored bundle whose building was opened last: the project's own, or an older version while the newer one lacks its
    /// building. Null until one has opened.
    /// </summary>
    public string? openedPath { get; private set; }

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
        if (!Load(path, out var fault))
        {
            UnloadBundle(true);
            if (fault is UnsupportedBundleException)
            {
                // Kept, so that it is not fetched again before a new version of it is named.
                error.Dispatch(fault);
                yield break;
            }
            var isDropped = DataFolder.Tidy(() => DataFolder.DeleteFile(path));
            if (wasStored && isDropped)
            {
                Log.Warning($"The stored bundle \"{name}\" is damaged and is fetched again.");
                fetchAgain();
                yield break;
            }
            error.Dispatch(fault);
            yield break;
        }
        yield return null;

        // Without its building it is kept all the same, as one that cannot be read is, and the version before it stands in.
        var opened = path;
        if (!HasBuilding())
        {
            var missing = new MissingNodeException(Configuration.ASSET_BUNDLE_SCENE_NAME);
            opened = null;
            foreach (var older in KeptVersions.Besides(path))
            {
                UnloadBundle(true);
                if (!Load(older, out _))
                    continue;
                yield return null;
                if (HasBuilding())
                {
                    opened = older;
                    break;
                }
            }
            if (opened is null)
            {
                UnloadBundle(true);
                error.Dispatch(missing);
                yield break;
            }
            KeptVersions.LogStandIn(Path.GetFileName(path), Path.GetFileName(opened), missing);
        }
        openedPath = opened;

        // What opened stays, and so does the newer version; the others are older versions, or copies that earlier builds
        // named otherwise.
        DataFolder.Tidy(() => localStorageService.RemoveAssetBundlesBesides(Path.GetFileName(path), Path.GetFileName(opened)));

        UnloadBundle(false);
        yield return null;

        complete.Dispatch();
    }

    /// <summary>Holds the bundle of that file and loads its first scene in place of the open ones.</summary>
    /// <param name="fault">Why it cannot be: the bundle is damaged, needs what this app does not read, or has no scene.</param>
    bool Load(string path, [NotNullWhen(false)] out Exception? fault)
    {
        cachedBundle = BundleFiles.Open(() => Bundle.FromFile(path), out fault);
        if (cachedBundle is not { SceneNames: [var sceneName, ..] })
        {
            fault ??= new InvalidDataException($"The bundle \"{Path.GetFileName(path)}\" has no scene.");
            return false;
        }
        cachedBundle.LoadScene(sceneName);
        return true;
    }

    static bool HasBuilding() => Stage.Find(Configuration.ASSET_BUNDLE_SCENE_NAME) is not null;
}
