namespace Kestrova.Tests;

// What touching a swatch does to the room on screen, seen in its pixels.
public sealed partial class CustomizerJourney
{
    // The room where no control lies over it: left of the panel, above the glass at the bottom left, below the top bar.
    internal static readonly Rect[] RoomInSight = [new(0, 130, 900, 520), new(340, 0, 560, 130)];

    [Fact]
    public void A_swatch_paints_its_mask_only_and_the_choices_build_up_in_one_picture()
    {
        using var app = TestApp.Start();
        app.EnterCustomizer().OpenRoom("Salón");
        var untouched = app.Room();

        var floor = untouched.ChangesTo(app.Choose("Suelo", "Nogal").Room());
        Assert.True(floor.Count > 0.02f * untouched.Count, $"The floor changed in only {floor.Count} places.");
        Assert.True(floor.Count(place => place.Y < 375) > 0.95f * floor.Count, "The floor's change rose above the horizon.");

        var walnut = app.Room();
        var walls = walnut.ChangesTo(app.Choose("Paredes del salón", "Verde salvia").Room());
        Assert.True(walls.Count > 0.02f * untouched.Count, $"The walls changed in only {walls.Count} places.");
        Assert.True(floor.Intersect(walls).Count() < 0.02f * walls.Count, "The walls were painted over the floor.");

        // Both are in the picture at once, and nothing else has changed.
        var both = app.Room();
        var changed = untouched.ChangesTo(both);
        Assert.True(changed.Except(floor).Except(walls).Count() < 0.01f * changed.Count, "Something beyond the two masks changed.");
        Assert.True(floor.Except(changed).Count() < 0.02f * floor.Count, "The floor lost its walnut when the walls were painted.");

        // Each colour tints the bare wall, never the colour baked before it.
        app.Choose("Paredes del salón", "Arena").Choose("Suelo", "Nogal");
        both.ShouldLookLike(app.Choose("Paredes del salón", "Verde salvia").Room());

        // White leaves the wall as it is, and the floor as baked is the floor as painted.
        walnut.ShouldLookLike(app.Choose("Paredes del salón", "Blanco puro").Room());

        // A room entered again tints its walls afresh on the picture that it kept, which is a JPEG and so only alike.
        app.Choose("Paredes del salón", "Verde salvia");
        var again = app.OpenRoom("Cocina").OpenRoom("Salón").Room();
        Assert.True(both.ChangesTo(again).Intersect(walls).Count() < 0.02f * walls.Count, "The walls took their colour twice.");
    }

    [Fact]
    public void A_floor_chosen_in_one_room_is_laid_in_the_rooms_that_share_it()
    {
        using var app = TestApp.Start();
        app.EnterCustomizer().OpenRoom("Cocina");
        var oak = app.Room();

        app.OpenRoom("Salón").Choose("Suelo", "Nogal").OpenRoom("Cocina");
        var walnut = app.Room();
        var floor = oak.ChangesTo(walnut);
        Assert.True(floor.Count > 0.02f * oak.Count, $"The kitchen's floor changed in only {floor.Count} places.");
        Assert.True(floor.Count(place => place.Y < 375) > 0.95f * floor.Count, "More than the kitchen's floor changed.");

        // The kitchen's own swatches show it, and lead back and forth between the same two pictures.
        app.Tap("Suelo").WaitForText("OPCIÓN B:");
        walnut.ShouldLookLike(app.Room());
        oak.ShouldLookLike(app.Choose("Suelo", "Roble natural").Room());
        walnut.ShouldLookLike(app.Choose("Suelo", "Nogal").Room());
    }
}

static class RoomPictures
{
    public static RoomPicture Room(this TestApp app) => RoomPicture.Of(app.Settle().Picture(), CustomizerJourney.RoomInSight);
}
