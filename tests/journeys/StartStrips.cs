using Kestrova.Theme;

namespace Kestrova.Tests;

/// <summary>A start of the app, looked at frame by frame as its window shows them, and kept as a strip of three frames.</summary>
static class StartStrips
{
    /// <summary>
    /// Draws every frame from the first that shows anything until <paramref name="arrived"/> holds and the loading screen
    /// has faded away, then writes artifacts/screens/NAME.png: the window's first frame, the next one, the end. No frame may
    /// be bare, black or ink with nothing on it, nor show a gap where a picture goes; the loading screen must give way
    /// through a fade.
    /// </summary>
    /// <returns>The three frames.</returns>
    public static ScreenPicture[] WalkStart(this TestApp app, string name, Func<bool> arrived)
    {
        List<ScreenPicture> first = [];
        ScreenPicture? halfway = null;
        for (var end = Clock.Now + 30; first.Count < 2 || !(arrived() && Crossfade.Opacity == 0); app.Step())
        {
            Assert.True(Clock.Now < end, $"The start \"{name}\" never ends.");
            // As the window does: drawn at the end of each frame, and shown from the first frame that draws anything.
            FrameRenderer.Draw();
            if (first.Count == 0 && FrameRenderer.IsBlank)
                continue;
            var frame = ScreenPicture.Read();
            if (BareShare(frame) > 0.999f)
                Assert.Fail($"The start \"{name}\" shows a bare window: {frame.Save($"failure-{name}")}");
            // Over a held frame a picture on its way is not seen; without one, its place is seen empty.
            if (Texture.IsAnyAwaited && Crossfade.Opacity < 1)
                Assert.Fail($"The start \"{name}\" shows a gap where a picture goes: {frame.Save($"failure-{name}")}");
            if (halfway is null && Crossfade.Opacity is > 0.2f and < 0.8f)
                halfway = frame;
            if (first.Count < 2)
                first.Add(frame);
        }

        Assert.True(halfway is not null, $"The loading screen of \"{name}\" does not fade away.");
        ScreenPicture[] frames = [first[0], first[1], app.Settle().Picture()];
        ScreenPicture.SaveStrip(name, frames);
        Assert.InRange(halfway.ShareChangedFrom(frames[0]), 0.3f, 1);
        Assert.InRange(halfway.ShareChangedFrom(frames[2]), 0.3f, 1);
        return frames;
    }

    // Every fourth pixel of every fourth row is enough to tell a screen from a window with nothing on it.
    static float BareShare(ScreenPicture frame)
    {
        var (bare, all) = (0, 0);
        for (var y = 0; y < frame.Height; y += 4)
        {
            for (var x = 0; x < frame.Width; x += 4, all++)
                bare += frame[x, y].IsNear(Palette.Ink, 0.06f) || frame[x, y].IsNear(Color.Black, 0.06f) ? 1 : 0;
        }
        return (float)bare / all;
    }
}
