using System.Text.RegularExpressions;

namespace Kestrova.Engine;

/// <summary>
/// The folder in which the app keeps its files from run to run. Make a path with <see cref="PathOf"/> and hand it to the
/// other operations, which refuse any path outside the folder. Every failure is an <see cref="IOException"/>.
/// </summary>
public static partial class DataFolder
{
    const string PartialSuffix = ".partial";

    // Downloads under way, which only a kill leaves behind.
    const string DownloadsFolder = ".downloads";

    const int DiskFullOnUnix = 28, QuotaOnUnix = 122, DiskFullOnWindows = 0x70, HandleDiskFullOnWindows = 0x27;

    static string? root;

    // Outlives a run, as a disk would.
    static LimitedRoom? room;

    static DataFolder() => RunState.OnReset(() => root = null);

    public static string Root => root ?? throw new InvalidOperationException("The data folder has not been opened.");

    /// <summary>Makes <paramref name="path"/> the data folder of this run, creating it when missing.</summary>
    public static void Open(string path)
    {
        root = Attempt(() => Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName));
        StoredSettings.Forget();
        try
        {
            DeleteFolder(PathOf(DownloadsFolder));
            DeleteUnfinishedWrites();
        }
        catch (IOException error)
        {
            Log.Warning($"What a kill left unfinished could not be deleted: {error.Message}");
        }
    }

    /// <summary>The full path of these names, one beneath the other. A name may have several levels, as "lobby/images".</summary>
    /// <exception cref="UnsafeNameException">A name is empty, is rooted or climbs with "..".</exception>
    public static string PathOf(params string?[] names) =>
        Path.Join([Root, .. names.Select(name => SafeName.ToRelativePath(name) ?? throw new UnsafeNameException(name))]);

    /// <summary>Whether <see cref="PathOf"/> would take this name.</summary>
    public static bool IsSafeName(string? name) => SafeName.ToRelativePath(name) is not null;

    public static bool FileExists(string path) => File.Exists(Inside(path));

    public static bool FolderExists(string path) => Directory.Exists(Inside(path));

    public static byte[] Read(string path) => Attempt(() => File.ReadAllBytes(Inside(path)));

    /// <summary>Writes a whole file, and its folders when missing. A kill at any moment leaves the old file or the new.</summary>
    public static void Write(string path, byte[] bytes) => WriteTogether((path, bytes));

    /// <summary>
    /// Writes whole files as <see cref="Write"/> does, so that a failure leaves the new ones all or none: each is written in
    /// full beside its place before any takes it, and one that had no file before it goes again when a later one cannot
    /// take its place.
    /// </summary>
    public static void WriteTogether(params (string Path, byte[] Bytes)[] files) => Attempt(() =>
    {
        var partials = new List<string>();
        var placed = new List<string>();
        try
        {
            foreach (var (path, bytes) in files)
            {
                partials.Add(Path.Join(CreateParent(path), Path.GetRandomFileName() + PartialSuffix));
                using var file = CreateFile(partials[^1]);
                file.Write(bytes);
                FlushToDisk(file);
            }
            foreach (var (partial, (path, _)) in partials.Zip(files))
            {
                var isNew = !File.Exists(path);
                File.Move(partial, path, overwrite: true);
                if (isNew)
                    placed.Add(path);
            }
            placed.Clear();
        }
        finally
        {
            foreach (var file in partials.Concat(placed))
                File.Delete(file);
        }
    });

    /// <summary>A new, empty name for a download to be streamed to, on the disk of the data folder so that it can be moved in place.</summary>
    public static string NewDownload()
    {
        var folder = PathOf(DownloadsFolder);
        CreateFolder(folder);
        return Path.Join(folder, Path.GetRandomFileName() + PartialSuffix);
    }

    /// <summary>
    /// Lets the folder hold no more than so many bytes, as a small disk of its own would, until it is called with null. For
    /// tests on a machine that lets them mount no small disk.
    /// </summary>
    internal static void LimitRoom(string folder, long? bytes) => room = bytes is { } most ? new(folder, most) : null;

    /// <summary>Opens a file of the folder to be written from its start, as <paramref name="mode"/> says.</summary>
    internal static Stream CreateFile(string path, FileMode mode = FileMode.Create, int bufferSize = 4096) =>
        room is { } limited && limited.Holds(path)
            ? limited.Create(path, mode, bufferSize)
            : new FileStream(path, mode, FileAccess.Write, FileShare.None, bufferSize);

    /// <summary>Has what was written to a file of <see cref="CreateFile"/> reach the disk.</summary>
    internal static void FlushToDisk(Stream file)
    {
        if (file is FileStream onDisk)
            onDisk.Flush(flushToDisk: true);
        else
            file.Flush();
    }

    /// <summary>The failure of a write to a full disk, as the system reports it.</summary>
    internal static IOException NoRoom() => new("No space left on device",
        OperatingSystem.IsWindows() ? unchecked((int)0x80070000) | DiskFullOnWindows : DiskFullOnUnix);

    /// <summary>Whether the failure is a disk, or a quota, without room for what was written.</summary>
    public static bool IsFull(IOException error) =>
        error.HResult is DiskFullOnUnix or QuotaOnUnix || (error.HResult & 0xFFFF) is DiskFullOnWindows or HandleDiskFullOnWindows;

    /// <summary>The full paths of the files directly in a folder, by name; none when it is missing.</summary>
    public static string[] ListFiles(string folder) => FolderExists(folder)
        ? Attempt(() => Directory.GetFiles(folder).Where(IsWhole).Order(StringComparer.Ordinal).ToArray())
        : [];

    public static void CreateFolder(string path) => Attempt(() => Directory.CreateDirectory(Inside(path)));

    /// <summary>Moves a file or a folder, in place of whatever of its kind is at <paramref name="to"/>.</summary>
    public static void Move(string from, string to) => Attempt(() =>
    {
        CreateParent(to);
        if (FolderExists(from))
        {
            DeleteFolder(to);
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    });

    /// <summary>Renames a damaged file to its name and ".damaged", so that no later write destroys what it still holds.</summary>
    public static void SetAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var copy = 2; FileExists(aside); copy++)
            aside = $"{path}.damaged{copy}";
        Move(path, aside);
    }

    /// <summary>Does nothing when the file is missing.</summary>
    public static void DeleteFile(string path)
    {
        if (FileExists(path))
            Attempt(() => File.Delete(path));
    }

    /// <summary>Deletes a folder with all that it holds; does nothing when it is missing.</summary>
    public static void DeleteFolder(string path)
    {
        if (FolderExists(path))
            Attempt(() => Directory.Delete(path, recursive: true));
    }

    /// <summary>
    /// Makes a change that only spares the disk or later downloads, such as dropping copies no longer needed: trouble with the
    /// disk is logged and ends nothing.
    /// </summary>
    /// <returns>Whether the change was made.</returns>
    public static bool Tidy(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"The stored copies could not be tidied: {error.Message}");
            return false;
        }
    }

    internal static string Inside(string path)
    {
        var prefix = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        return path.StartsWith(prefix, StringComparison.Ordinal) && IsSafeName(path[prefix.Length..])
            ? path
            : throw new UnsafeNameException(path);
    }

    internal static void Attempt(Action operation) => Attempt(() =>
    {
        operation();
        return true;
    });

    internal static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    static string CreateParent(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Inside(path))!).FullName;

    static bool IsWhole(string file) => !file.EndsWith(PartialSuffix, StringComparison.Ordinal);

    // What a kill leaves of a write, under the name that Write gives it, wherever it was being written.
    static void DeleteUnfinishedWrites()
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in Attempt(() => Directory.GetFiles(Root, "*" + PartialSuffix, options)))
        {
            if (UnfinishedWrite().IsMatch(Path.GetFileName(file)))
                Attempt(() => File.Delete(file));
        }
    }

    [GeneratedRegex(@"^[a-z0-9]{8}\.[a-z0-9]{3}\.partial$")]
    private static partial Regex UnfinishedWrite();
}
