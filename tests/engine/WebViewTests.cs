/*
 * Drives a web view inside a test app, with a real browser where a test needs one. The constructor
 * builds a white screen with a centred area, places the view there and counts Ready; a test then
 * loads an address and checks pixels, texts or requests. The page posts what the mouse did to the
 * app's server, so input is judged from the page's side and drawing from the app's. The browser
 * runs at its own pace, so waiting goes through WaitForBrowser, which steps the app until a
 * condition holds.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using Kestrova.Desktop;
using Kestrova.Theme;

namespace Kestrova.Tests.Engine;

public sealed class WebViewTests : IDisposable
{
    const string Fallback = "No podemos mostrar el mapa aquí";

    // It shows which way is up, and reports what the mouse does to it.
    const string Page = """
        <body style="margin:0;background:linear-gradient(#f00 50%,#00f 50%);height:100vh"><script>
        const tell = what => fetch("/seen", { method: "POST", body: new URLSearchParams({ what }) });
        let from;
        onmousedown = e => from = e.x + "," + e.y;
        onmousemove = e => { if (e.buttons) document.body.style.background = "#0f0"; };
        onmouseup = e => tell(`${from} to ${e.x},${e.y} of ${innerWidth}x${innerHeight}`);
        onwheel = e => { alert("Nobody is there to answer."); tell(e.deltaY < 0 ? "closer" : "away"); };
        </script>
        """;

    readonly TestApp app = TestApp.StartEmpty();
    readonly WebView view;
    /// <summary>
    /// Expected to be 1 after the fallback as well as after a page, so Ready marks the end of a
    /// load and not its success.
    /// </summary>
    int readyCount;

    public WebViewTests()
    {
        app.Add(EventSystem.Create());
        // The tests' pixel numbers follow from this group. With its centre at (667, 375) it covers
        // x 367 to 967 and y 175 to 575. The window counts y from the bottom, the page from its
        // top.
        app.Add(Ui.Canvas("Screen", 0, Ui.Box(Color.White), Ui.Group().At(Anchor.Center).Size(600, 400).Out(out var area)));
        view = app.Add(new WebView { Area = area.Rect });
        view.Ready += () => readyCount++;
        view.Show();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_real_browser_draws_the_page_takes_drags_and_the_wheel_and_ends_with_the_view()
    {
        app.Host.Browser = BrowserPage.TryCreate;
        app.Server.Serve("map.html", Encoding.UTF8.GetBytes(Page));
        bool Heard(string what) => app.Server.Received("seen").Any(request => request["what"] == what);

        view.Load(app.Server.Root + "map.html");
        app.WaitForText("Cargando el mapa");
        // This is page y 575 - 500 = 75, in the red upper half; the blue check below is at page y
        // 325. An upside-down picture would fail.
        WaitForBrowser(() => app.Pixel(667, 500).IsNear(new(1, 0, 0)));
        app.Pixel(667, 250).ShouldBe(new(0, 0, 1));
        Assert.NotEmpty(Browsers());

        // Runs from page (467 - 367, 575 - 525) = (100, 50) to (300, 150). The page turns green on
        // a move with a button held, so the colour proves that moves arrive between press and
        // release.
        app.Drag(new(467, 525), new(200, -100));
        WaitForBrowser(() => Heard("100,50 to 300,150 of 600x400") && app.Pixel(667, 250).IsNear(new(0, 1, 0)));
        app.Wheel(app.Center, -1);
        // The page opens an alert before it reports the wheel, so this message arrives once the
        // dialog is gone without a user's answer.
        WaitForBrowser(() => Heard("away"));
        app.Pinch(app.Center, 100, 200, frames: 3);
        WaitForBrowser(() => Heard("closer"));

        // The group stays centred as it narrows, so its middle becomes page (200, 200).
        view.Area!.Width = 400;
        app.Step().Tap(app.Center);
        WaitForBrowser(() => Heard("200,200 to 200,200 of 400x400"));

        view.Object.Destroy();
        WaitForBrowser(() => Browsers().Length == 0);
        Assert.Equal((1, 0), (readyCount, Texture.LiveCount));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void The_browser_writes_only_into_a_profile_of_its_own_in_the_data_folder_which_goes_with_it()
    {
        var profiles = DataFolder.PathOf("browser");
        // This leftover must be cleared by the time the browser runs, or the check for a single
        // profile finds two.
        DataFolder.Write(Path.Join(profiles, "killed", "Default", "Preferences"), [1]);
        var trace = Directory.CreateDirectory(Path.Join(app.Folder, "trace")).FullName;
        var traced = Path.Join(app.Folder, "traced-browser");
        // The script runs the browser under strace. Because of exec, strace takes the shell's
        // place and is itself the child that Browsers counts.
        File.WriteAllText(traced, $"""
            #!/bin/sh
            exec strace {string.Join(' ', FileTrace.Options(trace).Select(option => $"'{option}'"))} '{Browser.Find()}' "$@"
            """);
        File.SetUnixFileMode(traced, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        app.Host.Browser = () => new BrowserPage(traced);
        app.Server.Serve("map.html", Encoding.UTF8.GetBytes(Page));

        view.Load(app.Server.Root + "map.html");
        WaitForBrowser(() => app.Pixel(667, 500).IsNear(new(1, 0, 0)));
        Assert.Single(Directory.GetDirectories(profiles));
        view.Object.Destroy();
        // Waiting for the processes to end keeps the trace from growing while it is read.
        WaitForBrowser(() => Browsers().Length == 0 && !Directory.EnumerateFileSystemEntries(profiles).Any());

        // Besides the data folder, a browser may only throw output away into /dev/null and tune its own processes in /proc.
        var writes = FileTrace.Written(trace);
        // Without this, an empty trace would pass the next check.
        Assert.Contains(writes, path => path.StartsWith(profiles + "/", StringComparison.Ordinal));
        Assert.Equal([], writes.Where(path => !path.StartsWith(DataFolder.Root + "/", StringComparison.Ordinal)
            && !path.StartsWith("/proc/", StringComparison.Ordinal) && path != "/dev/null"));
    }

    [Fact]
    public void A_start_clears_the_profiles_that_a_killed_run_left()
    {
        var leftover = DataFolder.PathOf("browser", "killed", "Default", "Preferences");
        // Written while the app is stopped, so that the clearing has to happen in the start
        // itself.
        app.Restart(whileStopped: () => DataFolder.Write(leftover, [1]));
        Assert.False(Directory.Exists(DataFolder.PathOf("browser")));
    }

    /// <summary>
    /// The cases fail at different points: the server has no such page, the factory returns null,
    /// or the picture's bytes are not a picture.
    /// </summary>
    [Theory]
    [InlineData("a missing page")]
    [InlineData("no browser")]
    [InlineData("a broken picture")]
    public void What_cannot_be_shown_can_be_opened_outside(string trouble)
    {
        app.Host.Browser = trouble == "no browser" ? () => null : BrowserPage.TryCreate;
        app.Server.Answer("map.png", body: "<html>");
        var address = app.Server.Root + (trouble == "a broken picture" ? "map.png" : "nowhere.html");

        view.Load(address);
        WaitForBrowser(() => app.Sees(Fallback));
        app.Screenshot("web-fallback").Tap("Abrir en el navegador");

        Assert.Equal([address], app.Opened);
        Assert.Equal(1, readyCount);
    }

    [Fact]
    public void Only_web_addresses_are_loaded()
    {
        foreach (var address in new[] { "file:///etc/passwd", "/etc/passwd", "javascript:alert(1)", "chrome://version", "", null })
        {
            view.Load(address);
            Assert.Equal([Fallback], app.Step().Texts);
        }
        Assert.Empty(app.Host.WebPages);
    }

    [Fact]
    public void A_picture_needs_no_browser_fades_in_and_is_hidden_at_once()
    {
        app.Server.Serve("map.png", Paintings.Paint(60, 40, (_, _) => Color.Black));
        // The query keeps the address from ending in .png, yet it must still be taken for a
        // picture.
        view.Load(app.Server.Root + "map.png?zoom=3");
        view.Show(0.4f);

        // An even fade from white to black would give 0.75 after a quarter of its 0.4 seconds; the
        // wide range allows other curves.
        Assert.InRange(app.Wait(0.1f).Pixel(app.Center).R, 0.3, 0.8);
        app.Wait(0.3f).Pixel(app.Center).ShouldBe(Color.Black);
        view.Hide();
        app.Pixel(app.Center).ShouldBe(Color.White);
        Assert.Empty(app.Host.WebPages);
    }

    // The browser lives in real time.
    void WaitForBrowser(Func<bool> condition)
    {
        // A condition that already holds costs no step. Otherwise it is tested again after each
        // step, and two minutes without success fail the test.
        for (var watch = Stopwatch.StartNew(); !condition(); app.Step())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(2), $"The browser did not get there. {string.Join(' ', app.Warnings)}");
            Thread.Sleep(20);
        }
    }

    // The processes that this one has started.
    static string[] Browsers() =>
        [.. Directory.GetDirectories("/proc").Where(process => char.IsDigit(process[^1])
            && Fields(process) is [_, _, _, var parent, ..]
            && parent == $"{Environment.ProcessId}")];

    /// <summary>
    /// The fourth field of stat is the parent's id: "42 (sh) S 7" gives "7". A process may end
    /// between the listing and this read; the empty array then fails the pattern in Browsers, which
    /// leaves it out.
    /// </summary>
    static string[] Fields(string process)
    {
        try
        {
            return File.ReadAllText(Path.Combine(process, "stat")).Split(' ');
        }
        catch (IOException)
        {
            return [];
        }
    }
}
