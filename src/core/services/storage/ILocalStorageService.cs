using Kestrova.CoreTech.DataContracts;

namespace Kestrova.CoreTech.Services;

/// <summary>The files, built-in resources and stored settings of the lobby and the promotion viewer.</summary>
public interface ILocalStorageService
{
    /// <exception cref="IOException">The file cannot be written, or its name would lead out of its folder.</exception>
    void SaveAsset(IAsset asset, IByteArray byteArray);

    /// <summary>The caller owns the texture. Null, with a warning, for a file that is missing or no picture.</summary>
    Texture? LoadImage(IAsset asset, IImageFormat? imageFormat);

    T? LoadPrefab<T>(string name) where T : class;

    /// <summary>
    /// Loads the bundle's first scene in place of the open ones. A file that is no such bundle fails and is dropped.
    /// </summary>
    Promise LoadAssetBundle(IAsset asset);

    void UnloadAssetBundle(bool unloadAllLoadedObjects);

    bool AssetExists(IAsset? asset);

    void RemoveAsset(IAsset asset);

    /// <summary>
    /// Deletes the files of the folder that holds <paramref name="inFolderOf"/> (its location and type) that none of
    /// <paramref name="kept"/> names: the older versions of a zip or a bundle, the pictures that the lobby no longer names.
    /// </summary>
    /// <exception cref="IOException">A file could not be deleted.</exception>
    void RemoveAssetsBesides(IAsset inFolderOf, IEnumerable<IAsset> kept);

    /// <summary>
    /// The other files of the folder that holds <paramref name="asset"/>, as assets of its kind, the one stored last first.
    /// </summary>
    IEnumerable<IAsset> StoredBeside(IAsset asset);

    /// <summary>Leaves exactly the zip's entries in the images folder. A damaged zip is dropped.</summary>
    /// <exception cref="IOException">The zip or the disk is at fault; the folder is as it was.</exception>
    void UnpackZip(IAsset asset);

    /// <summary>The empty text when nothing is stored.</summary>
    string GetLocalProperty(string propertyName);

    void SetLocalProperty(string propertyName, string propertyValue);
}
