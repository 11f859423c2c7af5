/*
 * Checks the command line and the ways a start can fail. The parsing tests call LaunchOptions
 * directly, while the others run the real program through Executable and judge its exit code,
 * output and errors. A failed start must exit with 1 and a single line of error that names the
 * reason. Tests that need files work inside Executable.InFolder, whose folder is deleted only
 * after the processes started in it have been disposed of.
 */
using System.Diagnostics;
using Kestrova.Desktop;

namespace Kestrova.Tests.Desktop;

public sealed class LaunchTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options =
            LaunchOptions.Parse("--server https://example.com/a --start prices --data here --size 1024x768 --verbose".Split(' '));

        // Parsing also normalizes: the server's address gains a closing slash and the relative
        // data folder becomes a full path.
        Assert.Equal(
            ("https://example.com/a/", StartScene.Prices, Path.GetFullPath("here"), new WindowSize(1024, 768), true),
            (options.Server?.AbsoluteUri, options.Start, options.Data, options.Size, options.Verbose));
        // Plain http is accepted for this machine, though the cases below refuse it for other
        // hosts.
        Assert.NotNull(LaunchOptions.Parse(["--server", "http://localhost:8080"]).Server);
    }

    [Theory]
    [InlineData("--server http://example.com")]
    [InlineData("--server http://127.0.0.1.example.com")]
    [InlineData("--server http://localhost@example.com")]
    [InlineData("--server /etc")]
    [InlineData("--server https://example.com/?a")]
    [InlineData("--start 1")]
    [InlineData("--size 1334")]
    [InlineData("--size 0x-5")]
    [InlineData("--size 99999999999x750")]
    [InlineData("--data")]
    [InlineData("--data --verbose")]
    [InlineData("--server http://127.0.0.1:70000")]
    [InlineData("--server http://[::1]:0/")]
    public void A_bad_value_is_refused_by_the_name_of_its_option(string line) =>
        Assert.StartsWith(line.Split(' ')[0], Assert.Throws<LaunchException>(() => LaunchOptions.Parse(line.Split(' '))).Message);

    [Theory]
    [InlineData("--fullscreen", "", "unknown option")]
    [InlineData("--verbose", "", "no display")]
    [InlineData("--verbose", "dummy", "OpenGL")]
    [InlineData("--data /dev/null/data", "offscreen", "/dev/null is a file")]
    [InlineData("--data /dev/null", "offscreen", "/dev/null is a file")]
    public void A_start_that_cannot_work_says_why_in_one_line(string line, string videoDriver, string reason)
    {
        // Executable removes the inherited display variables, so a case that names no driver has
        // no screen to find, even on a developer's desktop.
        using var app = new Executable(videoDriver == "" ? [] : new() { ["SDL_VIDEO_DRIVER"] = videoDriver }, line.Split(' '));

        var (code, _, errors) = app.WaitForExit();

        Assert.Equal(1, code);
        // Assert.Single makes a stack trace or a second message a failure.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_second_app_on_a_data_folder_in_use_says_so_and_leaves_the_first_ones_downloads_alone() => Executable.InFolder(data =>
    {
        Dictionary<string, string> offscreen = new() { ["SDL_VIDEO_DRIVER"] = "offscreen" };
        var downloads = Path.Combine(data, "stand-in", "app", ".downloads");
        using var first = new Executable(offscreen, "--data", data);
        // The folder's appearance shows that the first app has got as far as its data folder.
        // Starting the second one sooner could let it win the folder.
        for (var watch = Stopwatch.StartNew(); !Directory.Exists(downloads); Thread.Sleep(100))
            Assert.True(!first.HasExited && watch.Elapsed < TimeSpan.FromMinutes(1), "The first app never opened its data folder.");
        // Planted while the first app runs, this file stands for a download in progress that a
        // second start must not clear away.
        var live = Path.Combine(downloads, "live.partial");
        File.WriteAllText(live, "half a bundle");

        using var second = new Executable(offscreen, "--data", data);
        var (code, _, errors) = second.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains($"{data} is in use", Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.True(File.Exists(live), "The second app deleted the first one's download.");
        Assert.False(first.HasExited);
    });

    [Fact]
    public void Without_a_usable_OpenGL_driver_a_start_says_so_in_one_line() => Executable.InFolder(folder =>
    {
        // Declared before the app, the screen is disposed of after it, so the display outlasts its
        // client.
        using var screen = new VirtualScreen(folder);
        // A folder without drivers leaves the GL library none to load.
        using var app = new Executable(new() { ["DISPLAY"] = screen.Name, ["LIBGL_DRIVERS_PATH"] = folder }, "--data", Path.Combine(folder, "data"));

        var (code, _, errors) = app.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("no usable OpenGL driver", Assert.Single(errors.TrimEnd().Split('\n')));
    });

    [Fact]
    public void Help_needs_no_display()
    {
        using var app = new Executable([], "--help");

        // Comparing the whole result also proves that the usage goes to standard output and
        // nothing to standard error.
        Assert.Equal((0, LaunchOptions.Usage + "\n", ""), app.WaitForExit());
    }
}
