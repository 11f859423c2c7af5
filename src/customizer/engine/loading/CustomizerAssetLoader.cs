using com.kestrova.service;

/// <summary>Reads the customizer's unpacked pictures. Format and size are wishes only: a picture keeps its own.</summary>
public static class CustomizerAssetLoader
{
    static string Folder => Configuration.GetFullLocalPath(Configuration.ImagesFolderName);

    /// <summary>A texture that the caller disposes; null, and a line in the log, when it is missing or damaged.</summary>
    public static Texture? LoadCustomizerSprite(
        string? imageName, TextureFormat textureFormat = TextureFormat.Rgb, int size = 512, bool mipmap = false) =>
        StoredPicture.Load(Folder, imageName, mipmap);

    /// <summary>Like <see cref="LoadCustomizerSprite"/>, but silent about a missing picture.</summary>
    public static Texture? LoadCustomizerTexture(
        string? imageName, TextureFormat textureFormat = TextureFormat.Rgb, int size = 512, bool mipmap = false) =>
        StoredPicture.Load(Folder, imageName, mipmap, isOptional: true);
}
