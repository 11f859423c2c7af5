using com.kestrova.service;

namespace com.kestrova.customizer.service.storage;

/// <summary>The customizer's pictures on the device: their zip, its unpacked contents and the baked rooms.</summary>
public sealed partial class CustomizerLocalStorageService
{
    [Inject] public required LocalStorageService sharedStorage { get; init; }

    static string ImagesFolder => Configuration.GetFullLocalPath(Configuration.ImagesFolderName);

    /// <summary>The same id as in every other part of the app.</summary>
    public string GetDeviceId() => sharedStorage.GetDeviceId();

    /// <summary>Stores the zip beside any other version, which goes once it has been unpacked.</summary>
    public void SaveZip(byte[] bytes, string? zipVersion) => StoredZip.Save(ZipPath(zipVersion), bytes);

    /// <summary>Moves a downloaded zip in place.</summary>
    public void SaveZip(string download, string? zipVersion) => StoredZip.Save(ZipPath(zipVersion), download);

    /// <summary>Replaces the pictures with those of the stored zip, whose other versions then go.</summary>
    /// <returns>False when no zip of that version is stored, or when it was damaged and has been dropped.</returns>
    /// <exception cref="IOException">The version would lead out of the folder, or the disk failed.</exception>
    public bool UnpackZip(string? zipVersion)
    {
        var path = ZipPath(zipVersion);
        Log.Debug("Unpack zip to: " + path);
        return StoredZip.Unpack(path, ImagesFolder);
    }

    /// <inheritdoc cref="CustomizerAssetLoader.LoadCustomizerSprite"/>
    public Texture? LoadImageFromDisc(string? imageName, TextureFormat textureFormat, int size, bool mipmap) =>
        CustomizerAssetLoader.LoadCustomizerSprite(imageName, textureFormat, size, mipmap);

    public void DeleteUnpackedImagesFolder() => DeleteFolderIfExists(ImagesFolder);

    /// <summary>A configuration kept in the stored settings; null when nothing usable is there.</summary>
    public DataNode? GetCustomizerJson(string promotionName) => sharedStorage.GetPromotionConfig(JsonKey(promotionName));

    public void SaveCustomizerJson(string promotionName, DataNode json) =>
        sharedStorage.SavePromotionConfig(JsonKey(promotionName), json);

    public void CreateFolderIfNotExists(string path) => DataFolder.CreateFolder(path);

    public void DeleteFolderIfExists(string path) => DataFolder.DeleteFolder(path);

    public void saveOriginalTextureLocallyForTesting(Texture texture) => StoredPicture.SaveForInspection(texture);

    static string JsonKey(string promotionName) => promotionName + "CustomizerJson";

    static string ZipPath(string? zipVersion) =>
        Configuration.GetFullLocalPath(Configuration.ZipFolderName, $"{Configuration.CustomizerPromotion}{zipVersion}.zip");
}
