using System.ComponentModel;
using System.Diagnostics;

namespace Kestrova.Tests;

/// <summary>
/// A folder with next to no room, as a tablet's full disk: a file system of its own where the machine lets the tests mount
/// one, and otherwise the data folder's own limit on what the folder may hold, which fails writes as a full disk does.
/// </summary>
sealed class SmallDisk : IDisposable
{
    readonly string folder;
    readonly bool isMounted;

    SmallDisk(string folder, bool isMounted) => (this.folder, this.isMounted) = (folder, isMounted);

    /// <summary>Gives the folder, which it creates, room for that many bytes.</summary>
    public static SmallDisk Mount(string folder, long bytes = 64 << 10)
    {
        Directory.CreateDirectory(folder);
        if (Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", folder) is { } refusal)
        {
            Console.Error.WriteLine($"No small disk can be mounted here ({refusal.Trim()}); the data folder stands in for one.");
            DataFolder.LimitRoom(folder, bytes);
            return new(folder, isMounted: false);
        }
        return new(folder, isMounted: true);
    }

    /// <summary>Whether it is a file system of its own, which other processes find small too.</summary>
    public bool IsMounted => isMounted;

    public void Dispose()
    {
        if (isMounted)
            Assert.Null(Run("umount", "--lazy", folder));
        else
            DataFolder.LimitRoom(folder, null);
    }

    /// <returns>Why the command failed, or null when it succeeded.</returns>
    static string? Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            var error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : $"{command}: {error}";
        }
        catch (Win32Exception missing)
        {
            return $"{command}: {missing.Message}";
        }
    }
}
