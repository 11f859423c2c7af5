using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>Where the graphics driver keeps the shaders that it has compiled, from one run to the next.</summary>
static partial class ShaderCache
{
    /// <summary>The folder of the data folder that the cache takes.</summary>
    public const string Folder = "shaders";

    /// <summary>
    /// Has the driver keep its cache in <see cref="Folder"/> of the data folder rather than in the user's own cache folder,
    /// so that all that the app writes stays in the one folder. It takes effect for a GL context made after it.
    /// </summary>
    public static void KeepIn(string dataFolder)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var folder = Directory.CreateDirectory(Path.Join(dataFolder, Folder)).FullName;

        try
        {
            // Mesa reads the C library's environment when the context is made, which the runtime's own copy does not change.
            setenv("MESA_SHADER_CACHE_DIR", folder, overwrite: 1);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, and another driver.
        }
    }

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
