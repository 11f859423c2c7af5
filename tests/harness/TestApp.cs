using System.Diagnostics;
using Kestrova.Desktop;

namespace Kestrova.Tests;

/// <summary>
/// The app in an offscreen window, with the stand-in server, driven as a user would drive it. Places are pixels with Y up
/// from the bottom left. The GL context belongs to the thread that starts it, so a test that uses it must not be async.
/// </summary>
/// <remarks>
/// With KESTROVA_WATCH=1 the app runs in a visible window on the current display instead, at the speed of its own clock,
/// so that one can watch where a journey goes.
/// </remarks>
public sealed partial class TestApp : TestRun<TestApp>
{
    // An offscreen window cannot grow, so it is made with room to spare and the app draws into a corner of it.
    static readonly WindowSize room = new(2048, 1536);

    static readonly bool isWatched = Environment.GetEnvironmentVariable("KESTROVA_WATCH") == "1";

    readonly Window window;
    readonly StartScene? start;
    readonly Stopwatch sinceFrame = Stopwatch.StartNew();

    TestApp(StartScene? start, int width, int height)
    {
        this.start = start;
        window = isWatched
            ? new(new(width, height))
            : new(new(Math.Max(room.Width, width), Math.Max(room.Height, height)), offscreen: true);
        if (isWatched)
            window.Show();
        Host.Size = (width, height);
        Begin();
    }

    /// <summary>The whole app, before its first frame: the server and the data folder can still be arranged.</summary>
    public static TestApp Start(StartScene start = StartScene.Lobby, int width = 1334, int height = 750) => new(start, width, height);

    /// <summary>An empty stage, for a scene that the test adds itself.</summary>
    public static TestApp StartEmpty(int width = 1334, int height = 750) => new(null, width, height);

    public TestApp Resize(int width, int height)
    {
        if (isWatched)
            window.Resize(new(width, height));
        Assert.True(width <= window.PixelSize.Width && height <= window.PixelSize.Height, $"Start that large to go beyond {room}.");
        Host.Size = (width, height);
        return Step(2);
    }

    protected override void Begin()
    {
        base.Begin();
        isStale = true;
        if (start is not { } scene)
            return;
        _ = Server;
        Startup.Open(scene);
    }

    protected override void Release() => window.Dispose();

    // A watched run shows every frame, and lets each last as long as the app's clock says.
    void Show(float seconds)
    {
        FrameRenderer.Draw();
        window.Present(verticalSync: false);
        var rest = TimeSpan.FromSeconds(seconds) - sinceFrame.Elapsed;
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
        sinceFrame.Restart();
    }
}
