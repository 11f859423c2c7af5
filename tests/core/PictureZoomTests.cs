/*
 * Shows a tall picture in a canvas and drives it with simulated drags and wheel turns, comparing
 * its bounds on screen after each. The steps build on one another: whole, zoomed, dragged to its
 * edge, then reset to whole.
 */
using Kestrova.CoreTech.Cameras;
using Kestrova.Theme;

namespace Kestrova.Tests.Core;

public sealed class PictureZoomTests : IDisposable
{
    readonly TestStage run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_portrait_picture_shows_whole_in_the_middle_and_zooms_and_moves_from_there()
    {
        run.Add(EventSystem.Create());
        run.Add(Ui.Canvas("Pictures", 0, PictureZoom.Frame(Ui.Picture().Out(out Image picture))));
        picture.Texture = Texture.FromBytes(Paintings.Quarters(300, 600));
        var zoom = picture.Object.Require<PictureZoom>();
        var middle = Display.Size / 2;
        Rect Shown() => picture.Rect.ScreenBounds;
        void Near(Rect expected) => Assert.True(
            Vector2.Distance(expected.Min, Shown().Min) < 1 && Vector2.Distance(expected.Size, Shown().Size) < 1,
            $"Expected {expected} but found {Shown()}.");

        run.Step(2);
        // The picture is twice as high as wide, so fitted to the height it is half as wide as the
        // window is high. With a height of 800 it is 400 wide and starts 200 left of the middle.
        var whole = new Rect(middle.X - Display.Height / 4, 0, Display.Height / 2, Display.Height);
        Near(whole);
        // A picture that shows whole has nowhere to go, so the drag must leave it in place.
        run.Drag(middle, new(300, 200));
        Near(whole);

        // Twice the height: taller than the window, still narrower than it.
        run.Wheel(middle + new Vector2(200, 100), 3).Wait(1);
        Assert.InRange(zoom.CurrentZoom, 1.5f, PinchZoom.MaxZoom);
        // The drag goes far beyond the picture's end: vertically it stops with the top edge at 0,
        // and horizontally it stays centred because it is still narrower than the window.
        run.Drag(middle, new(400, 5000));
        var zoomed = Shown();
        Assert.Equal(middle.X, zoomed.Center.X, 0.5f);
        Assert.Equal(0, zoomed.Min.Y, 0.5f);
        Assert.True(zoomed.Height > Display.Height && zoomed.Width < Display.Width);

        zoom.Reset();
        run.Step(2);
        Near(whole);
    }
}
