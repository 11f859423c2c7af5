/*
 * Puts a room, a scene from a bundle, UI in the world and an overlay into one window and reads its
 * pixels to check that each part lands where it belongs. The first test also taps: the camera
 * turns a world place into a window place, the tap goes there, and the button's handler must have
 * turned the camera. The second checks that what reaches outside a canvas's rectangle is still
 * shown. Both build the whole stage before the first pixel is read.
 */
using Kestrova.Theme;
using static Kestrova.Tests.Paintings;

namespace Kestrova.Tests.Graphics;

public class EngineJourneyIn3D
{
    [Fact]
    public void A_room_a_bundle_and_a_button_in_the_world_share_the_window_with_the_overlay()
    {
        using var app = TestApp.StartEmpty();
        var bundle = Bundle.FromBytes(SampleBundle.Bytes());
        bundle.LoadScene("Gallery");
        app.Step().Add(EventSystem.Create());
        var camera = app.Add(new Camera());
        app.Add(RoomSphere.Create("Room")).Require<MeshRenderer>().Material.MainTexture = Texture.FromBytes(Room(ahead: Palette.Ink));

        // Seen at a slant, so that it is drawn and touched in perspective.
        var sign = Ui.Column(Ui.Picture().Out(out Image signPicture).Height(160), Ui.PrimaryButton("Girar").Out(out Button button))
            .Width(160).With(new Canvas { InWorld = true });
        sign.Transform.LocalPosition = new(2.6f, 0, 5);
        sign.Transform.LocalEuler = new(0, -15, 0);
        sign.Transform.LocalScale = new(0.01f);
        app.Add(sign);
        app.Add(Ui.Canvas("Overlay", 0, Ui.Picture(16).Out(out Image corner).Size(120, 120).At(Anchor.TopLeft, 24)));
        signPicture.Texture = corner.Texture = Texture.FromBytes(Quarters(256, 256));
        button.Clicked += () => camera.Transform.Euler = new(0, 60, 0);

        var picture = app.Screenshot("scene").Picture();
        picture.ShouldShowQuarters(app.Center, 60);
        // The overlay's picture has its middle 24 + 60 = 84 pixels from the left and from the top.
        // Y counts upwards, so in a window 750 high that is 666.
        picture.ShouldShowQuarters(new(84, 666), 30);
        picture.ShouldShowQuarters(OnScreen(new(2.6f, 0.3f, 5)), 40);
        picture[667, 740].ShouldBe(Color.White);
        picture[667, 10].ShouldBe(Grey);
        picture[5, 375].ShouldBe(Red);
        picture[400, 375].ShouldBe(Palette.Ink);
        picture[1329, 375].ShouldBe(Blue);

        // Half a unit left of the sign's middle. The slant of 15 degrees brings that side nearer:
        // 5 - 0.5 * sin(15°) = 4.87.
        var onButton = OnScreen(new(2.1f, -0.85f, 4.87f));
        picture[onButton.X, onButton.Y].ShouldBe(Palette.Accent);
        // A tap above the button must miss it, so the view stays as it was.
        app.Tap(onButton + new Vector2(0, 90));
        Assert.Equal(picture[667, 400], app.Pixel(667, 400));

        // The touch turns the camera; the second 3D picture follows UI drawing and must be just as clean.
        app.Tap(onButton).Pixel(app.Center).ShouldBe(Blue);
        app.Picture().ShouldShowQuarters(OnScreen(new(2.6f, 0.3f, 5)), 40);

        Vector2 OnScreen(Vector3 place) => camera.WorldToScreen(place).AsVector2();
    }

    [Fact]
    public void A_card_that_opens_beside_its_marker_in_the_world_is_shown_whole_while_the_camera_turns()
    {
        using var app = TestApp.StartEmpty();
        var camera = app.Step().Add(new Camera { Background = Palette.Ink });
        // Scaled by 0.01, the marker begins at x = -1.3 and the card covers 2 to 5 units from
        // there, so 4.5 is just inside its right end.
        var marker = Ui.Group(Ui.Box(Blue).Size(300, 60).At(Anchor.Left, new(Left: 200)))
            .Size(60, 60).Background(Red).With(new Canvas { InWorld = true });
        marker.Transform.LocalPosition = new(-1, 0, 5);
        marker.Transform.LocalScale = new(0.01f);
        app.Add(marker);
        app.Add(Ui.Canvas("Overlay", 0, Ui.Box(Green).Size(40, 40).At(Anchor.TopLeft, 24)));

        // The card's right end lies far beyond the marker's own rectangle and its shadows' reach.
        var cardEnd = new Vector3(-1.3f + 4.5f, 0, 5);
        foreach (var turn in new[] { 0f, 2f })
        {
            camera.Transform.Euler = new(0, turn, 0);
            var end = camera.WorldToScreen(cardEnd).AsVector2();
            app.Step().Pixel(end).ShouldBe(Blue);
        }
    }
}
