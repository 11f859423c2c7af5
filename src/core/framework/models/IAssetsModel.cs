using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.Services;

namespace Kestrova.Framework.Models;

/// <summary>Fetches content onto the device and loads it from there. <see cref="KnownAssets"/> describes the files.</summary>
public interface IAssetsModel
{
    /// <summary>Resolves once the file is stored. Only a whole, successful answer is, and for an image only a picture.</summary>
    Promise<ByteArray> DownloadAsset(IAsset asset);

    /// <inheritdoc cref="ILocalStorageService.SaveAsset"/>
    void SaveAsset(IAsset asset, IByteArray byteArray);

    void RemoveAsset(IAsset asset);

    /// <inheritdoc cref="ILocalStorageService.RemoveAssetsBesides"/>
    void RemoveAssetsBesides(IAsset inFolderOf, IEnumerable<IAsset> kept);

    /// <inheritdoc cref="ILocalStorageService.StoredBeside"/>
    IEnumerable<IAsset> StoredBeside(IAsset asset);

    /// <inheritdoc cref="ILocalStorageService.UnpackZip"/>
    void UnpackZip(IAsset asset);

    /// <inheritdoc cref="ILocalStorageService.LoadImage"/>
    Texture? LoadImage(IAsset asset);

    /// <summary>A built-in template or piece of data, made anew; null when there is none.</summary>
    T? LoadPrefab<T>(string prefabName) where T : class;

    /// <inheritdoc cref="ILocalStorageService.LoadAssetBundle"/>
    Promise LoadAssetBundle(IAsset asset);

    void UnloadAssetBundle(bool unloadAllLoadedObjects);

    bool AssetExists(IAsset? asset);
}
