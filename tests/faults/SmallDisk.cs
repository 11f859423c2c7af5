using System.Diagnostics;

namespace Kestrova.Tests;

/// <summary>A folder on a file system of its own with next to no room, as a tablet's full disk.</summary>
sealed class SmallDisk : IDisposable
{
    readonly string folder;

    SmallDisk(string folder) => this.folder = folder;

    /// <summary>Mounts a tiny memory file system on the folder, which it creates.</summary>
    public static SmallDisk Mount(string folder, string size = "64k")
    {
        Directory.CreateDirectory(folder);
        Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", folder);
        return new(folder);
    }

    public void Dispose() => Run("umount", "--lazy", folder);

    static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"This machine does not let the tests {command} a small disk: {error}");
    }
}
