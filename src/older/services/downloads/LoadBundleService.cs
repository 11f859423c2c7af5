using System.Collections;
using com.kestrova.lobby.signal;
using com.kestrova.util;

namespace com.kestrova.service.assets;

/// <summary>Opens a stored bundle and hands back an object from it. A new load replaces the one under way.</summary>
public sealed class LoadBundleService : IDisposable
{
    Bundle? bundle;
    Routine? processing;

    [Inject] public required IRoutineRunner routineRunner { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }

    /// <summary>The object asked for; null when none was named or none of that name is found.</summary>
    public Signal<SceneObject?> complete { get; } = new();

    /// <summary>The file is missing, or it cannot be read: a damaged one has been dropped.</summary>
    public Signal<string> error { get; } = new();

    public Signal<float> update { get; } = new();

    public Signal stopped { get; } = new();

    /// <param name="sceneName">A scene to load in place of the open ones; without it only the named object is made.</param>
    public void LoadAssetBundle(string? filePath, string? sceneName, string? templateName)
    {
        UnloadBundle();
        if (filePath is null || !DataFolder.FileExists(filePath))
        {
            Log.Debug("AssetBundle Doesn't Exist :(" + filePath);
            error.Dispatch("The bundle is not stored.");
            return;
        }

        bundle = BundleFiles.Open(() => Bundle.FromFile(filePath), out var fault);
        if (bundle is null)
        {
            UnloadBundle();
            if (fault is not UnsupportedBundleException)
                DataFolder.Tidy(() => DataFolder.DeleteFile(filePath));
            error.Dispatch($"The bundle \"{Path.GetFileName(filePath)}\" cannot be used.");
            return;
        }

        processing = routineRunner.StartRoutine(Process(bundle, sceneName, templateName));
    }

    public void LoadScene(string sceneName) => BundleFiles.LoadScene(bundle, sceneName);

    /// <summary>Lets go of the bundle but not of the objects made from it. A load under way ends without a signal.</summary>
    public void UnloadBundle()
    {
        processing?.Stop();
        bundle?.Unload(destroyObjects: false);
        bundle = null;
    }

    void IDisposable.Dispose() => UnloadBundle();

    IEnumerator Process(Bundle source, string? sceneName, string? templateName)
    {
        yield return null;

        Func<string, SceneObject?> take = name => source.Instantiate(name);
        if (!string.IsNullOrEmpty(sceneName))
        {
            // A bundle that opens is whole, so a scene that it lacks is kept as it is: the open scenes stay and the object
            // is looked for among them.
            if (source.SceneNames.Contains(sceneName))
                source.LoadScene(sceneName);
            else
                Log.Warning($"The bundle has no scene \"{sceneName}\"; the open scenes stay.");
            yield return null;
            take = Stage.Find;
        }

        var result = string.IsNullOrEmpty(templateName) ? null : take(templateName);
        UnloadBundle();
        complete.Dispatch(result);
    }
}
