namespace com.kestrova.service;

/// <summary>The pictures that lie in the data folder.</summary>
public static class StoredPicture
{
    /// <summary>A texture that the caller disposes; null when the file is missing or damaged, or its name leads out of the folder.</summary>
    /// <param name="folder">A path made by <see cref="DataFolder.PathOf"/>.</param>
    /// <param name="isOptional">Whether a missing file goes without a line in the log.</param>
    public static Texture? Load(string folder, string? name, bool mipmap, bool isOptional = false)
    {
        var path = Path.Join(folder, name?.Replace('\\', '/'));
        if (!DataFolder.IsSafeName(name) || !DataFolder.FileExists(path))
        {
            if (!isOptional)
                Log.Debug("Image Doesn't Exist :(" + path);
            return null;
        }

        try
        {
            // From bytes, because the file may be deleted or replaced while a screen still shows it.
            var texture = Texture.FromBytes(DataFolder.Read(path));
            (texture.Name, texture.Mipmaps) = (Path.GetFileName(path), mipmap);
            return texture;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"{path} cannot be shown: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes a texture into the data folder, for a developer to look at.</summary>
    public static void SaveForInspection(Texture texture)
    {
        var path = DataFolder.PathOf("RenderToTextureTemp.png");
        DataFolder.Write(path, texture.EncodePng());
        Log.Debug("Saving render tot texture to: " + path);
    }
}
