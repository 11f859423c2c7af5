using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>
/// Where the graphics driver keeps the shaders that it has compiled, from one run to the next. The cache only saves time,
/// so it is kept only where it can cost nothing else: the driver writes part of it through memory mapped onto the file,
/// and a write there that a full disk cannot take ends the process.
/// </summary>
static partial class ShaderCache
{
    /// <summary>The folder of the data folder that the cache takes.</summary>
    public const string Folder = "shaders";

    /// <summary>The most that the cache may hold; the driver drops its oldest shaders beyond it.</summary>
    public const long MostBytes = 32L << 20;

    /// <summary>The room that the disk must have free at the start for the cache to be kept at all.</summary>
    public const long RoomToSpare = 8 * MostBytes;

    // The file that the driver maps into memory.
    const string MappedIndex = "index";

    /// <summary>
    /// Has the driver keep its cache in <see cref="Folder"/> of the data folder rather than in the user's own cache folder,
    /// so that all that the app writes stays in the one folder, or keep none where the disk is short of room. It takes
    /// effect for a GL context made after it.
    /// </summary>
    /// <returns>Whether the cache is kept.</returns>
    public static bool KeepIn(string dataFolder)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        var isKept = FreeBytes(dataFolder) >= RoomToSpare;
        try
        {
            // Mesa reads the C library's environment when the context is made, which the runtime's own copy does not change.
            if (isKept)
            {
                setenv("MESA_SHADER_CACHE_DIR", Directory.CreateDirectory(Path.Join(dataFolder, Folder)).FullName, overwrite: 1);
                setenv("MESA_SHADER_CACHE_MAX_SIZE", $"{MostBytes >> 20}M", overwrite: 1);
            }
            setenv("MESA_SHADER_CACHE_DISABLE", isKept ? "false" : "true", overwrite: 1);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, and another driver.
            return false;
        }
        return isKept;
    }

    /// <summary>
    /// Once the GL context is made, gives every page of the file that the driver maps its own place on the disk, while there
    /// is room, so that no later write into that memory can find the disk full.
    /// </summary>
    public static void Reserve(string dataFolder)
    {
        var folder = Path.Join(dataFolder, Folder);
        if (!Directory.Exists(folder))
            return;
        foreach (var index in Directory.EnumerateFiles(folder, MappedIndex, SearchOption.AllDirectories))
        {
            try
            {
                using var file = File.OpenHandle(index, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
                var length = RandomAccess.GetLength(file);
                if (posix_fallocate((int)file.DangerousGetHandle(), 0, length) is not 0 and var error)
                    Log.Warning($"The shader cache could not be given its room on the disk (error {error}).");
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The shader cache could not be given its room on the disk: {problem.Message}");
            }
        }
    }

    /// <summary>The room free on the disk of the folder, or of its nearest folder that exists.</summary>
    static long FreeBytes(string folder)
    {
        var existing = Path.GetFullPath(folder);
        while (!Directory.Exists(existing) && Path.GetDirectoryName(existing) is { } parent)
            existing = parent;
        try
        {
            return new DriveInfo(existing).AvailableFreeSpace;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return 0;
        }
    }

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc.so.6")]
    private static partial int posix_fallocate(int descriptor, long offset, long length);
}
