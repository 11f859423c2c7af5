namespace Kestrova.CoreTech.DataContracts;

/// <summary>A file to download, store, unpack or load.</summary>
public interface IAsset
{
    /// <summary>The file's name in its folder.</summary>
    string? Name { get; }

    string? Url { get; }
    AssetType Type { get; }
    AssetLocation Location { get; }

    /// <summary>The promotion whose folder holds the file.</summary>
    string? PromotionId { get; }
}

/// <summary>How a stored picture is turned into a texture. The picture's own size wins once it is decoded.</summary>
public interface IImageFormat
{
    int Width { get; }
    int Height { get; }
    TextureFormat TextureFormat { get; }
    bool MipMap { get; }
}

/// <summary>The body of a downloaded file: in memory, or in a temporary file of the data folder while it is being heard of.</summary>
public interface IByteArray
{
    byte[] Data { get; }

    /// <summary>The temporary file that holds the body instead of <see cref="Data"/>; storing it moves it in place.</summary>
    string? File { get; }
}

// The members' names of these two are also the names of folders on the device.
public enum AssetType { Unknown, Image, Bundle, Zip, Json }

public enum AssetLocation { Unknown, Lobby, Promotion, Customizer }

public static class AssetExtension
{
    public const string Zip = ".zip";
    public const string OpaqueImage = ".jpg";
    public const string TransparentImage = ".png";
    public const string Bundle = ".kvr";
}
