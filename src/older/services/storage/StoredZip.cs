namespace com.kestrova.service;

/// <summary>
/// A zip of pictures, kept in its folder under a name that holds its version. The older versions stay until a newer one has
/// been unpacked whole, so that a damaged download leaves the device what it had.
/// </summary>
public static class StoredZip
{
    public static void Save(string path, byte[] bytes) => DataFolder.Write(path, bytes);

    /// <summary>Moves a downloaded zip in place.</summary>
    public static void Save(string path, string download) => DataFolder.Move(download, path);

    /// <summary>Replaces the pictures with those of the zip and then deletes the zips of other versions.</summary>
    /// <returns>False when the zip is missing, or was damaged and has been dropped. The folder is then as it was.</returns>
    public static bool Unpack(string path, string folder)
    {
        if (!DataFolder.FileExists(path))
            return false;

        try
        {
            Zip.Unpack(path, folder);
        }
        catch (BadZipException error)
        {
            Log.Warning(error.Message);
            DataFolder.DeleteFile(path);
            return false;
        }

        DataFolder.Tidy(() =>
        {
            foreach (var older in DataFolder.ListFiles(Path.GetDirectoryName(path)!).Except([path]))
                DataFolder.DeleteFile(older);
        });
        return true;
    }
}
