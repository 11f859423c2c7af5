using System.Diagnostics;

namespace Kestrova.Tests.Desktop;

/// <summary>The graphics driver's cache of compiled shaders, which maps a file of the data folder into memory.</summary>
public sealed class ShaderCacheTests
{
    [SkippableFact]
    public void Two_starts_on_a_full_small_disk_stay_alive() => Executable.InFolder(folder =>
    {
        using var screen = new VirtualScreen(folder);
        var diskFolder = Path.Combine(folder, "disk");
        using var disk = SmallDisk.Mount(diskFolder, 2 << 20);
        // Only a disk of its own fills up for the driver too. Root can always mount one, and CI runs as root.
        Assert.False(!disk.IsMounted && (Environment.IsPrivilegedProcess || Environment.GetEnvironmentVariable("CI") == "true"),
            "No small disk could be mounted, so the full disk went untried.");
        Skip.IfNot(disk.IsMounted, "No small disk can be mounted without root, so a full disk goes untried.");

        for (var start = 0; start < 2; start++)
        {
            using var app = Start(screen, Path.Combine(diskFolder, "data"));

            // The lobby's pictures fill the disk; the shaders of the screens drawn after that are the ones that used to be fatal.
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(25); Thread.Sleep(200))
                AssertAlive(app);
            Assert.True(new DriveInfo(diskFolder).AvailableFreeSpace < 256 << 10, "The disk never filled up.");
        }
    });

    [Fact]
    public void Where_there_is_room_the_cache_is_kept_and_every_page_that_the_driver_maps_has_its_place_on_the_disk() => Executable.InFolder(folder =>
    {
        using var screen = new VirtualScreen(folder);
        var data = Path.Combine(folder, "data");
        var index = Path.Combine(data, "stand-in", "app", "shaders", "mesa_shader_cache", "index");
        using var app = Start(screen, data);
        for (var watch = Stopwatch.StartNew(); !File.Exists(index) || AllocatedBytes(index) < new FileInfo(index).Length; Thread.Sleep(200))
        {
            AssertAlive(app);
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30),
                File.Exists(index) ? $"Only {AllocatedBytes(index)} bytes of the index lie on the disk." : "No cache was made.");
        }
    });

    static void AssertAlive(Executable app)
    {
        if (app.HasExited)
            Assert.Fail($"The app ended: {app.WaitForExit()}");
    }

    static Executable Start(VirtualScreen screen, string data) =>
        new(new() { ["DISPLAY"] = screen.Name, ["LC_ALL"] = "C.UTF-8", ["DOTNET_EnableDiagnostics"] = "0" }, ["--data", data]);

    static long AllocatedBytes(string file)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%b %B", file]) { RedirectStandardOutput = true })!;
        var fields = stat.StandardOutput.ReadToEnd().Split(' ');
        stat.WaitForExit();
        return long.Parse(fields[0]) * long.Parse(fields[1]);
    }
}
