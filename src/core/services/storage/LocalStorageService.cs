using System.Collections;
using com.kestrova.util;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.CoreTech.Services.Impl;

public sealed class LocalStorageService(IAssetPathProvider? assetPathProvider) : ILocalStorageService
{
    readonly IAssetPathProvider _assetPathProvider = assetPathProvider ?? new DefaultAssetPathProvider();
    Bundle? _currentBundle;

    public LocalStorageService() : this(null)
    {
    }

    [Inject] public required IRoutineRunner RoutineRunner { get; init; }

    public void SaveAsset(IAsset asset, IByteArray byteArray)
    {
        if (byteArray.File is { } download)
            DataFolder.Move(download, PathOf(asset));
        else
            DataFolder.Write(PathOf(asset), byteArray.Data);
    }

    public void RemoveAsset(IAsset asset) => DataFolder.DeleteFile(PathOf(asset));

    public void RemoveAssetsBesides(IAsset inFolderOf, IEnumerable<IAsset> kept)
    {
        var keptPaths = kept.Select(PathOf).ToHashSet(StringComparer.Ordinal);
        foreach (var file in DataFolder.ListFiles(Path.GetDirectoryName(PathOf(inFolderOf))!).Where(file => !keptPaths.Contains(file)))
            DataFolder.DeleteFile(file);
    }

    public IEnumerable<IAsset> StoredBeside(IAsset asset) => KeptVersions.Besides(PathOf(asset))
        .Select(file => new Asset(Path.GetFileName(file), null, asset.Type, asset.Location, asset.PromotionId));

    public bool AssetExists(IAsset? asset)
    {
        try
        {
            return asset is not null && DataFolder.FileExists(PathOf(asset));
        }
        catch (UnsafeNameException)
        {
            return false;
        }
    }

    public Texture? LoadImage(IAsset asset, IImageFormat? imageFormat)
    {
        try
        {
            var path = PathOf(asset);
            if (DataFolder.FileExists(path))
            {
                var texture = Texture.FromFile(path);
                texture.Mipmaps = imageFormat?.MipMap ?? false;
                return texture;
            }
            Log.Warning($"Image Doesn't Exist: {path}");
        }
        catch (InvalidDataException damage)
        {
            // A stored file counts as up to date, so a damaged one has to go for the next start to fetch it again.
            Log.Warning($"The image \"{asset.Name}\" cannot be loaded: {damage.Message}");
            try
            {
                RemoveAsset(asset);
            }
            catch (IOException error)
            {
                Log.Warning($"The damaged image \"{asset.Name}\" could not be removed: {error.Message}");
            }
        }
        catch (IOException error)
        {
            Log.Warning($"The image \"{asset.Name}\" cannot be loaded: {error.Message}");
        }
        return null;
    }

    public T? LoadPrefab<T>(string name) where T : class => ResourceCatalog.Load<T>(name);

    public void UnpackZip(IAsset asset)
    {
        try
        {
            Zip.Unpack(PathOf(asset), _assetPathProvider.GetUnpackedImagesPath(asset));
        }
        catch (BadZipException)
        {
            // A stored file counts as up to date, so a bad one has to go or it is never fetched again.
            RemoveAsset(asset);
            throw;
        }
    }

    public Promise LoadAssetBundle(IAsset asset)
    {
        var promise = new Promise();
        try
        {
            _currentBundle = OpenBundle(asset);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return Promise.Failed(error);
        }
        RoutineRunner.StartRoutine(LoadFirstScene(_currentBundle, promise));
        return promise;
    }

    public void UnloadAssetBundle(bool unloadAllLoadedObjects)
    {
        if (_currentBundle is { IsLoaded: true })
            _currentBundle.Unload(unloadAllLoadedObjects);
        _currentBundle = null;
    }

    public string GetLocalProperty(string propertyName) => StoredSettings.GetText(propertyName);

    public void SetLocalProperty(string propertyName, string propertyValue) => StoredSettings.SetText(propertyName, propertyValue);

    string PathOf(IAsset asset) => _assetPathProvider.GetAssetPath(asset);

    Bundle OpenBundle(IAsset asset)
    {
        try
        {
            var bundle = Bundle.FromBytes(DataFolder.Read(PathOf(asset)));
            if (bundle.SceneNames.Count > 0)
                return bundle;
            bundle.Unload(destroyObjects: true);
            throw new InvalidDataException($"The bundle \"{asset.Name}\" has no scene.");
        }
        catch (InvalidDataException)
        {
            RemoveAsset(asset);
            throw;
        }
    }

    static IEnumerator LoadFirstScene(Bundle bundle, Promise promise)
    {
        var load = bundle.LoadScene(bundle.SceneNames[0]);
        yield return Wait.Until(() => load.IsDone);
        bundle.Unload(destroyObjects: false);
        yield return null;
        if (load.Scene is null)
            promise.ReportFail(new InvalidDataException("The bundle's scene could not be loaded."));
        else
            promise.Dispatch();
    }
}
