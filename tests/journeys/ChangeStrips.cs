using Kestrova.Theme;

namespace Kestrova.Tests;

/// <summary>A change between two screens, walked a tenth of a second at a time, and kept as a strip of three frames.</summary>
static class ChangeStrips
{
    /// <summary>The share of the window that must change in the frame after a tap: about a chip's.</summary>
    const float LeastAnswer = 0.004f;

    /// <summary>
    /// What a channel may differ by between two frames of the same view: their rounding. A fade's first step over the whole
    /// window is more.
    /// </summary>
    const float Rounding = 1.5f / 255;

    /// <summary>
    /// Makes the change and walks it until <paramref name="arrived"/> holds and the crossfade is over, then writes the strip
    /// artifacts/screens/NAME.png: before, halfway through the crossfade, after. No frame on the way may be bare ink, except
    /// while <paramref name="loading"/> says that a loading screen, which is ink by design, is up.
    /// </summary>
    /// <returns>The three frames.</returns>
    public static ScreenPicture[] WalkChange(this TestApp app, string name, Action change, Func<bool> arrived, Func<bool>? loading = null)
    {
        var before = app.Settle().Picture();
        change();
        ScreenPicture? halfway = null;
        for (var end = Clock.Now + 20; !(arrived() && Crossfade.Opacity == 0); app.Step(6))
        {
            Assert.True(Clock.Now < end, $"The change \"{name}\" never ends.");
            var frame = app.Picture();
            if (loading?.Invoke() != true && InkShare(frame) >= 0.9f)
                Assert.Fail($"The change \"{name}\" shows bare ink: {frame.Save($"failure-{name}")}");
            if (halfway is null && Crossfade.Opacity is > 0.2f and < 0.8f)
                halfway = frame;
        }

        Assert.True(halfway is not null, $"The change \"{name}\" is not a crossfade.");
        ScreenPicture[] frames = [before, halfway, app.Settle().Picture()];
        ScreenPicture.SaveStrip(name, frames);
        Assert.InRange(halfway.ShareChangedFrom(frames[0]), 0.3f, 1);
        Assert.InRange(halfway.ShareChangedFrom(frames[2]), 0.3f, 1);
        return frames;
    }

    /// <summary>
    /// Taps a place and fails unless the very next frame shows that the tap was heard; then walks until
    /// <paramref name="arrived"/> holds and the window is still, and writes the strip artifacts/screens/NAME.png: before the
    /// tap, the frame after it, the end. No frame on the way may be bare ink, except while <paramref name="loading"/> holds.
    /// </summary>
    /// <returns>The three frames.</returns>
    public static ScreenPicture[] WalkTap(this TestApp app, string name, Vector2 place, Func<bool> arrived, Func<bool>? loading = null)
    {
        var before = app.Settle().Picture();
        // The press and the lift take a frame each; the tap is heard in the lift's, and the next one must show it.
        var next = app.Press(place).Lift(place).Picture();
        var changed = next.ShareChangedFrom(before, tolerance: Rounding);
        if (changed < LeastAnswer)
            Assert.Fail($"The frame after the tap of \"{name}\" looks as before ({changed:P1} changed): {next.Save($"failure-{name}")}");

        for (var end = Clock.Now + 20; !(arrived() && Crossfade.Opacity == 0); app.Step(6))
        {
            Assert.True(Clock.Now < end, $"The change \"{name}\" never ends.");
            var frame = app.Picture();
            if (loading?.Invoke() != true && InkShare(frame) >= 0.9f)
                Assert.Fail($"The change \"{name}\" shows bare ink: {frame.Save($"failure-{name}")}");
        }

        ScreenPicture[] frames = [before, next, app.Settle().Picture()];
        ScreenPicture.SaveStrip(name, frames);
        return frames;
    }

    public static ScreenPicture[] WalkTap(this TestApp app, string name, string control, Func<bool> arrived, string? near = null) =>
        app.WalkTap(name, app.Settle().Locate(control, near), arrived);

    /// <summary>Fails when the halfway frame is visibly darker than both ends: a crossfade keeps its brightness.</summary>
    public static void ShouldKeepBrightness(this ScreenPicture[] frames)
    {
        var (before, halfway, after) = (Brightness(frames[0]), Brightness(frames[1]), Brightness(frames[2]));
        Assert.True(halfway >= 0.85f * Math.Min(before, after), $"Halfway the change dims to {halfway:0.00}, between {before:0.00} and {after:0.00}.");
    }

    static float Brightness(ScreenPicture frame)
    {
        var mean = frame.Average(new(0, 0, frame.Width, frame.Height));
        return (mean.R + mean.G + mean.B) / 3;
    }

    // Every fourth pixel of every fourth row is enough to tell a picture from a bare window.
    static float InkShare(ScreenPicture frame)
    {
        var (inky, all) = (0, 0);
        for (var y = 0; y < frame.Height; y += 4)
        {
            for (var x = 0; x < frame.Width; x += 4, all++)
                inky += frame[x, y].IsNear(Palette.Ink, 0.06f) ? 1 : 0;
        }
        return (float)inky / all;
    }
}
