using Kestrova.Theme;
using static Kestrova.Tests.Paintings;

namespace Kestrova.Tests.Graphics;

public class CompositingTests
{
    [Fact]
    public void A_marker_that_moves_or_fades_with_the_world_is_laid_from_its_picture_without_painting_again()
    {
        using var app = TestApp.StartEmpty();
        var camera = app.Add(new Camera());
        app.Add(RoomSphere.Create("Room")).Require<MeshRenderer>().Material.MainTexture = Texture.FromBytes(Room());
        var marker = app.Add(Ui.Marker("Salón", Icons.LookAround).Out(out Label caption)).Require<Canvas>();
        marker.Transform.LocalPosition = new(0.5f, 0.2f, 5);
        app.Add(Ui.Canvas("Overlay", 0, Ui.PrimaryButton("Menú").Out(out Label menu).At(Anchor.TopLeft, 24)));
        app.Settle().Picture();
        var place = marker.Place;

        After(() => camera.Transform.Euler = new(0, 3, 0));
        Assert.NotEqual(place, marker.Place);
        var (shown, hidden, half) = (After(() => { }), After(() => marker.Fade = 0), After(() => marker.Fade = 0.5f));

        // Half faded, the marker as a whole lets half of the room through: its glass does not show through its words.
        var area = marker.Rect.ScreenBounds;
        var places = Enumerable.Range((int)area.X, (int)area.Width).SelectMany(x => Enumerable.Range((int)area.Y, (int)area.Height).Select(y => (x, y)));
        Assert.InRange(shown.ShareChangedFrom(hidden, area), 0.5f, 1);
        Assert.All(places, at => half[at.x, at.y].ShouldBe(Color.Lerp(hidden[at.x, at.y], shown[at.x, at.y], 0.5f), 2.5f / 255));

        // A change of the UI is painted and shown, in the world and over it.
        var button = menu.Rect.ScreenBounds;
        (caption.Text, menu.Text) = ("Cocina", "Salir");
        var changed = app.Picture();
        Assert.InRange(changed.ShareChangedFrom(half, area), 0.05f, 1);
        Assert.InRange(changed.ShareChangedFrom(half, button), 0.05f, 1);

        // Only what the change asks for is drawn; reading the window leaves a texture behind, which asks for more.
        static ScreenPicture After(Action change)
        {
            FrameRenderer.Draw();
            var paints = FrameRenderer.SkiaPaints;
            change();
            FrameRenderer.Draw();
            Assert.Equal(paints, FrameRenderer.SkiaPaints);
            return ScreenPicture.Read();
        }
    }

    [Fact]
    public void Without_a_camera_the_UI_is_painted_straight_onto_the_window_and_is_current_when_a_camera_returns()
    {
        using var app = TestApp.StartEmpty(400, 300);
        var camera = app.Add(new Camera());
        app.Add(Ui.Canvas("Overlay", 0, Ui.PrimaryButton("Menú").Out(out Label menu).At(Anchor.TopLeft, 24)));
        var button = menu.Rect.ScreenBounds;
        var overCamera = app.Settle().Picture();

        // The UI changes while no camera draws: it shows at once, and is laid from no picture.
        camera.Object.Active = false;
        menu.Text = "Salir";
        var straight = app.Settle().Picture();
        Assert.Null(FrameRenderer.ReadOverlay());
        Assert.InRange(straight.ShareChangedFrom(overCamera, button), 0.05f, 1);

        // The camera returns with the UI as it now is, not as it was when the camera left.
        camera.Object.Active = true;
        var back = app.Settle().Picture();
        Assert.InRange(back.ShareChangedFrom(overCamera, button), 0.05f, 1);
        Assert.InRange(back.ShareChangedFrom(straight, button), 0, 0.02f);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(12, true)]
    public void A_scroll_bar_covers_the_window_only_while_there_is_something_to_scroll(int chips, bool isCovered)
    {
        // Over a camera's picture, where what the UI covers is laid from its picture.
        using var app = TestApp.StartEmpty(400, 300);
        app.Add(new Camera());
        var chipRow = Ui.Row(Enumerable.Range(1, chips).Select(chip => Ui.Chip($"Estancia {chip}")));
        app.Add(Ui.Canvas("Overlay", 0, Ui.Scroll(chipRow, sideways: true).Out(out ScrollView scroll).Height(80).At(Anchor.TopEdge, 0)));
        app.Settle();

        // The far end of the bar's track, where the thumb lies once the chips are scrolled to their end.
        scroll.Position = scroll.Range;
        app.Picture();
        var track = scroll.Bar!.Rect.ScreenBounds;
        var (picture, laid) = FrameRenderer.ReadOverlay()!.Value;
        picture.Dispose();
        Assert.Equal(isCovered, laid.Exists(part => part.Contains((int)track.Max.X - 2, app.Host.Size.Height - (int)track.Center.Y)));
    }
}
