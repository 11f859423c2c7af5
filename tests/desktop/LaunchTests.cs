using Kestrova.Desktop;

namespace Kestrova.Tests.Desktop;

public sealed class LaunchTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options =
            LaunchOptions.Parse("--server https://example.com/a --start prices --data here --size 1024x768 --verbose".Split(' '));

        Assert.Equal(
            ("https://example.com/a/", StartScene.Prices, Path.GetFullPath("here"), new WindowSize(1024, 768), true),
            (options.Server?.AbsoluteUri, options.Start, options.Data, options.Size, options.Verbose));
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
    public void A_bad_value_is_refused_by_the_name_of_its_option(string line) =>
        Assert.StartsWith(line.Split(' ')[0], Assert.Throws<LaunchException>(() => LaunchOptions.Parse(line.Split(' '))).Message);

    [Theory]
    [InlineData("--fullscreen", "", "unknown option")]
    [InlineData("--verbose", "", "no display")]
    [InlineData("--verbose", "dummy", "OpenGL")]
    [InlineData("--data /dev/null/data", "offscreen", "/dev/null")]
    public void A_start_that_cannot_work_says_why_in_one_line(string line, string videoDriver, string reason)
    {
        using var app = new Executable(videoDriver == "" ? [] : new() { ["SDL_VIDEO_DRIVER"] = videoDriver }, line.Split(' '));

        var (code, _, errors) = app.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var app = new Executable([], "--help");

        Assert.Equal((0, LaunchOptions.Usage + "\n", ""), app.WaitForExit());
    }
}
