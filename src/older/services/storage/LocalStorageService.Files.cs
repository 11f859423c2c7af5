using Kestrova.Framework.Models;
using static com.kestrova.config.Configuration;

namespace com.kestrova.service;

// Ids and names come from the server. One that would lead out of its folder throws UnsafeNameException,
// except that asking for a file of such a name simply finds none.
public sealed partial class LocalStorageService
{
    /// <summary>Its promotion id names the folder of every operation on a promotion's files.</summary>
    [Inject] public required ICustomizerModel CustomizerModel { get; init; }

    public bool HasImage(string? imageName) => GetLobbyImageLocalPath(imageName) is not null;

    /// <summary>Null when the picture is not stored.</summary>
    public string? GetLobbyImageLocalPath(string? imageName) => Existing(LOBBY_IMAGES_FOLDER_NAME, imageName);

    public void SaveLobbyTexture(string imageName, byte[] bytes) =>
        DataFolder.Write(DataFolder.PathOf(LOBBY_IMAGES_FOLDER_NAME, imageName), bytes);

    public void RemoveLobbyImage(string imageName) => DataFolder.DeleteFile(DataFolder.PathOf(LOBBY_IMAGES_FOLDER_NAME, imageName));

    /// <summary>Deletes the lobby's pictures that are not among these names.</summary>
    public void RemoveLobbyImagesBesides(IEnumerable<string> imageNames) =>
        RemoveFilesBesides(DataFolder.PathOf(LOBBY_IMAGES_FOLDER_NAME), imageNames);

    /// <summary>Null when the bundle is not stored.</summary>
    public string? GetAssetBundleLocalPath(string? assetBundleName) =>
        ExistingInPromotion(PROJECT_ASSET_BUNDLE_FOLDER_NAME, assetBundleName);

    public void SaveAssetBundle(string assetBundleName, byte[] bytes) =>
        DataFolder.Write(InPromotion(PROJECT_ASSET_BUNDLE_FOLDER_NAME, assetBundleName), bytes);

    /// <summary>Moves a downloaded bundle in place.</summary>
    /// <returns>Where it is stored now.</returns>
    public string SaveAssetBundle(string assetBundleName, string download)
    {
        var path = InPromotion(PROJECT_ASSET_BUNDLE_FOLDER_NAME, assetBundleName);
        DataFolder.Move(download, path);
        return path;
    }

    /// <summary>Deletes the project's other content bundles: older versions, and copies that earlier builds named otherwise.</summary>
    public void RemoveAssetBundlesBesides(params string[] assetBundleNames) =>
        RemoveFilesBesides(InPromotion(PROJECT_ASSET_BUNDLE_FOLDER_NAME), assetBundleNames);

    /// <summary>Null when the bundle is not stored.</summary>
    public string? GetAxoBundleLocalPath(string? axoBundleName) => ExistingInPromotion(PROJECT_AXO_BUNDLE_FOLDER_NAME, axoBundleName);

    public void SaveAxoBundle(string axoBundleName, byte[] bytes) =>
        DataFolder.Write(InPromotion(PROJECT_AXO_BUNDLE_FOLDER_NAME, axoBundleName), bytes);

    /// <summary>Moves a downloaded bundle in place.</summary>
    public void SaveAxoBundle(string axoBundleName, string download) =>
        DataFolder.Move(download, InPromotion(PROJECT_AXO_BUNDLE_FOLDER_NAME, axoBundleName));

    /// <summary>
    /// Deletes the other copies of a model just stored: those under <paramref name="earlierNames"/>, and those of the same
    /// bytes under any name but the models' own.
    /// </summary>
    public void RemoveAxoCopiesOf(string axoBundleName, IEnumerable<string> earlierNames, IEnumerable<string> modelNames)
    {
        var stored = InPromotion(PROJECT_AXO_BUNDLE_FOLDER_NAME, axoBundleName);
        var kept = modelNames.Append(axoBundleName).ToHashSet(StringComparer.Ordinal);
        var bytes = DataFolder.Read(stored);
        var sameBytes = DataFolder.ListFiles(Path.GetDirectoryName(stored)!)
            .Where(file => !kept.Contains(Path.GetFileName(file)) && new FileInfo(file).Length == bytes.Length)
            .Where(file => DataFolder.Read(file).AsSpan().SequenceEqual(bytes));
        var earlier = earlierNames.Where(DataFolder.IsSafeName).Select(name => InPromotion(PROJECT_AXO_BUNDLE_FOLDER_NAME, name));
        foreach (var copy in earlier.Concat(sameBytes).ToList())
            DataFolder.DeleteFile(copy);
    }

    /// <summary>Deletes a project's bundles, zip and pictures. Its stored configuration stays.</summary>
    public void RemoveProject(string? projectId) => DataFolder.DeleteFolder(DataFolder.PathOf(projectId));

    /// <summary>Stores the zip beside those of other versions, which go once it has been unpacked.</summary>
    public void SaveZip(byte[] bytes, string? zipVersion) =>
        StoredZip.Save(InPromotion(PROJECT_ZIP_FOLDER_NAME, ZipName(zipVersion)), bytes);

    /// <inheritdoc cref="SaveZip(byte[], string?)"/>
    public void SaveZip(string download, string? zipVersion) =>
        StoredZip.Save(InPromotion(PROJECT_ZIP_FOLDER_NAME, ZipName(zipVersion)), download);

    /// <summary>Replaces the promotion's pictures with those of the stored zip, whose other versions then go.</summary>
    /// <returns>False when no zip of that version is stored, or when it was damaged and has been dropped.</returns>
    public bool UnpackZip(string? zipVersion) =>
        ExistingInPromotion(PROJECT_ZIP_FOLDER_NAME, ZipName(zipVersion)) is { } path
        && StoredZip.Unpack(path, InPromotion(PROJECT_IMAGES_FOLDER_NAME));

    public void DeleteUnpackedImagesFolder() => DataFolder.DeleteFolder(InPromotion(PROJECT_IMAGES_FOLDER_NAME));

    /// <summary>One of the promotion's unpacked pictures, which the caller disposes; null when it is missing or damaged.</summary>
    /// <remarks>The format and the size are wishes only: a picture keeps its own colours and dimensions.</remarks>
    public Texture? LoadImageFromDisc(string? imageName, TextureFormat textureFormat, int size, bool mipmap) =>
        StoredPicture.Load(InPromotion(PROJECT_IMAGES_FOLDER_NAME), imageName, mipmap);

    public void SaveImageOnDisc(Texture texture, string imageName)
    {
        var path = InPromotion(PROJECT_IMAGES_FOLDER_NAME, imageName);
        Log.Debug("Saving image on disc: " + path);
        DataFolder.Write(path, texture.EncodeJpeg());
    }

    public void saveOriginalTextureLocallyForTesting(Texture texture) => StoredPicture.SaveForInspection(texture);

    public void CreateFolderIfNotExists(string folderPath) => DataFolder.CreateFolder(folderPath);

    public void DeleteFolderIfExists(string folderPath) => DataFolder.DeleteFolder(folderPath);

    static void RemoveFilesBesides(string folder, IEnumerable<string> names)
    {
        var kept = names.ToHashSet(StringComparer.Ordinal);
        foreach (var file in DataFolder.ListFiles(folder).Where(file => !kept.Contains(Path.GetFileName(file))))
            DataFolder.DeleteFile(file);
    }

    string ZipName(string? zipVersion) => $"{CustomizerModel.PromotionId}{zipVersion}.zip";

    string InPromotion(params string?[] names) => DataFolder.PathOf([CustomizerModel.PromotionId, .. names]);

    string? ExistingInPromotion(string folder, string? name) => Existing(CustomizerModel.PromotionId, folder, name);

    static string? Existing(params string?[] names) =>
        DataFolder.IsSafeName(names[^1]) && DataFolder.PathOf(names) is var path && DataFolder.FileExists(path) ? path : null;
}
