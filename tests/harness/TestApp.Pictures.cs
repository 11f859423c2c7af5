using Kestrova.Theme;

namespace Kestrova.Tests;

// Drawing is most of a frame's cost, so the window is drawn only when the test looks at it.
public sealed partial class TestApp
{
    const int QuietFrames = 6;
    const float Instant = 1e-6f;

    bool isStale;
    ScreenPicture? lastPicture;

    /// <summary>How many frames the app has wanted drawn. It stands still while nothing changes.</summary>
    public int ChangedFrames { get; private set; }

    /// <summary>Runs frames until the picture has stopped changing, or for that long if it never does.</summary>
    public TestApp Settle(float seconds = 2)
    {
        var end = Clock.Now + seconds;
        for (var quiet = 0; quiet < QuietFrames && Clock.Now < end;)
        {
            var before = ChangedFrames;
            Step();
            quiet = ChangedFrames == before && !MainThread.IsBusy ? quiet + 1 : 0;
        }
        return this;
    }

    /// <summary>What the window shows now, with every picture in it decoded. No time passes.</summary>
    public ScreenPicture Picture()
    {
        // An instant frame lays out what the test has just changed; drawing it may start decodings, which ask for another, and
        // a view that has just stopped moving asks for one more to show itself smoothed.
        for (var round = 0; round < 8; round++)
        {
            FinishWork();
            RunFrame(Instant);
            if (!isStale)
                break;
            isStale = false;
            lastPicture = null;
            FrameRenderer.Draw();
            if (!MainThread.IsBusy && !EdgeSmoothing.IsComingToRest)
                break;
        }

        return lastPicture ??= ScreenPicture.Read();
    }

    /// <summary>The next frame alone, as a view in motion shows it, without the smoothed one that follows once it stops.</summary>
    public ScreenPicture FrameInMotion()
    {
        FinishWork();
        RunFrame(Instant);
        (isStale, lastPicture) = (false, null);
        FrameRenderer.Draw();
        return ScreenPicture.Read();
    }

    public Color Pixel(float x, float y) => Picture()[x, y];

    public Color Pixel(Vector2 place) => Pixel(place.X, place.Y);

    /// <summary>Those of the inputs (by caption) and boxes (by name) whose edge shows the error colour, as a refused field's does.</summary>
    public string[] Marked(params string[] names) => [.. names.Where(name =>
    {
        var edge = (Inputs(name).Any() ? Input(name).Object : Find(name)).Rect.ScreenBounds;
        return Pixel(edge.Min.X + 0.5f, edge.Center.Y).IsNear(Palette.Error, 0.1f);
    })];

    /// <summary>Lets fades and slides end, then saves the window as artifacts/screens/NAME.png.</summary>
    public TestApp Screenshot(string name)
    {
        Settle().Picture().Save(name);
        return this;
    }

    protected override IEnumerable<string> Evidence() => [$"The screen: {Picture().Save($"failure-{Path.GetFileName(Folder)}")}"];

    protected override void RunFrame(float seconds)
    {
        Runtime.Step(seconds, () =>
        {
            isStale = true;
            ChangedFrames++;

            // What cameras leave in their textures may be read back later, so that much is always drawn.
            foreach (var camera in Camera.All)
                camera.Render();
        });
        if (isWatched)
            Show(seconds);
    }
}
