namespace Kestrova.Desktop;

/// <summary>
/// Holds the data folder for as long as the process lives, so that a second app started on it stays off what the first
/// is downloading and writing. The lock is the system's own on an open file, so a killed app leaves none behind.
/// </summary>
sealed class FolderLock : IDisposable
{
    /// <summary>The file of the data folder that the lock is taken on; it holds nothing.</summary>
    public const string FileName = ".lock";

    readonly FileStream file;

    FolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder, creating it when missing.</summary>
    /// <exception cref="LaunchException">The folder is a file, lies in one, or another app holds it.</exception>
    public static FolderLock Take(string folder)
    {
        for (var path = folder; path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                throw new LaunchException(path == folder
                    ? $"the data folder {folder} is a file"
                    : $"the data folder {folder} cannot be made, as {path} is a file");
        }

        Directory.CreateDirectory(folder);
        var lockFile = Path.Join(folder, FileName);
        try
        {
            // On Unix the runtime takes an advisory lock for a file shared with nobody, and fails at once where one is held.
            return new(new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new LaunchException($"the data folder {folder} is in use by another Kestrova; close it, or give another --data");
        }
    }

    public void Dispose() => file.Dispose();
}
