namespace com.kestrova.service;

/// <summary>A zip of pictures, kept alone in its folder under a name that holds its version.</summary>
public static class StoredZip
{
    /// <summary>Stores the zip and then, once it is whole, deletes those of other versions.</summary>
    public static void Save(string path, byte[] bytes) => Save(path, () => DataFolder.Write(path, bytes));

    /// <summary>Moves a downloaded zip in place, and then deletes those of other versions.</summary>
    public static void Save(string path, string download) => Save(path, () => DataFolder.Move(download, path));

    static void Save(string path, Action store)
    {
        store();
        foreach (var older in DataFolder.ListFiles(Path.GetDirectoryName(path)!).Except([path]))
            DataFolder.DeleteFile(older);
    }

    /// <returns>False when the zip is missing, or was damaged and has been dropped. The folder is then as it was.</returns>
    public static bool Unpack(string path, string folder)
    {
        if (!DataFolder.FileExists(path))
            return false;

        try
        {
            Zip.Unpack(path, folder);
            return true;
        }
        catch (BadZipException error)
        {
            Log.Warning(error.Message);
            DataFolder.DeleteFile(path);
            return false;
        }
    }
}
