using Kestrova.Theme;
using SkiaSharp;

namespace Kestrova.Tests;

/// <summary>A portrait picture in place of a landscape one, and how a screen that is about it shows it.</summary>
static class PortraitPicture
{
    public static byte[] Bytes { get; } = Paintings.Quarters(300, 600, SKEncodedImageFormat.Jpeg);

    /// <summary>Whole, from the window's top to its bottom, on ink; the wheel then zooms it beyond the window.</summary>
    public static void AssertWholeAndZooming(TestApp app, Image picture, string screenshot)
    {
        var shot = app.Settle().Screenshot(screenshot).Picture();
        var (width, height) = ((float)shot.Width, (float)shot.Height);
        var (middle, quarter) = (width / 2, height / 8);

        // Clear of the buttons at the sides and of the captions below.
        Assert.True(shot.Average(new(16, height * 0.7f, 80, 40)).IsNear(Palette.Ink, 0.05f), "Ink lies left of the picture.");
        Assert.True(shot.Average(new(width - 96, height * 0.7f, 80, 40)).IsNear(Palette.Ink, 0.05f), "Ink lies right of it.");
        Assert.True(shot[middle - quarter, height - 4].IsNear(Paintings.Red, 0.12f), "Its top reaches the window's.");
        Assert.True(shot[middle + quarter, height / 2 - 40].IsNear(Paintings.Yellow, 0.12f), "Its lower half shows.");
        var whole = picture.Rect.ScreenBounds;
        Assert.Equal((height / 2, height), (whole.Width, whole.Height));

        app.Wheel(app.Center, 3).Wait(1).Screenshot(screenshot + "-zoomed");
        Assert.True(picture.Rect.ScreenBounds.Height > 1.4f * height, "The wheel zooms it.");
    }
}
