/*
 * Measures how the cameras and the markers behave under drags, wheel notches, a gyroscope and
 * changes of window size. The tests open the sample project, go to a view and compare headings,
 * positions or screen bounds with ranges wide enough for tuning but not for a wrong direction.
 * DragAcross and AssertWheelZooms do the measuring frame by frame and act on the main camera of
 * the view that is open, so the screen must have been reached before they are called.
 */
using com.kestrova.model;
using Kestrova.Desktop;
using static com.kestrova.config.ButtonType;

namespace Kestrova.Tests;

// How the cameras feel under a mouse, with the templates' and the sample project's values.
public partial class ProjectJourney
{
    [Fact]
    public void A_drag_turns_each_view_by_a_handy_amount_and_the_wheel_zooms_it_smoothly()
    {
        using var app = ProjectVisit.Open().BeginTour();

        // What is in front of the camera follows the finger: the camera goes round the other way, or turns against it.
        Assert.InRange(DragAcross(app), 60, 270);
        AssertWheelZooms(app, least: 3, most: 8);
        var heading = Camera.Main!.Transform.Euler.Y;
        // The drag starts on a marker, and must turn the camera without opening the room that a
        // tap there would open. It goes left, so the turn has the opposite sign to that of
        // DragAcross.
        app.Drag(app.Locate("Piso piloto"), new(-300, 0)).Wait(1.5f).WaitForScreen(ORBIT_VIEW);
        Assert.InRange(ProjectVisit.TurnBetween(heading, Camera.Main.Transform.Euler.Y), -90, -15);

        app.Tap("Piso piloto").WaitForScreen(PANO_VIEW_BUTTON);
        // The sign is reversed here, because in a room the camera turns on its own spot instead of
        // going round the building.
        Assert.InRange(DragAcross(app), -180, -60);
        AssertWheelZooms(app, least: 8, most: 16);

        app.Tap("Volver").WaitForScreen(ORBIT_VIEW).TapMarker("atico").WaitForScreen(AXONOMETRIC).Settle();
        Assert.InRange(DragAcross(app), 60, 270);
        AssertWheelZooms(app, least: 1, most: 4);
    }

    [Fact]
    public void In_a_flight_to_a_room_the_markers_keep_inside_the_window_and_the_controls_go_before_the_room_comes()
    {
        using var app = ProjectVisit.Open().BeginTour().Settle();
        var window = new Rect(0, 0, app.Host.Size.Width, app.Host.Size.Height);
        var cover = 0f;

        app.TapMarker("salon");
        // The loop lasts as long as the flight, since the current screen changes only when the
        // room takes over. The cover may stay as it is or thicken from frame to frame, but never
        // thin.
        for (var frame = 1; ProjectVisit.Viewer.Get<IAppModel>().currentScreen == ORBIT_VIEW; frame++)
        {
            var now = Stage.Find("FadeCanvas")!.Children[0].Rect.Opacity;
            Assert.True(now >= cover, $"The cover thins from {cover:0.00} to {now:0.00} in flight.");
            cover = now;
            app.Step();
            if (frame % 6 != 0)
                continue;
            app.Picture();
            var markers = Stage.All<Canvas>().Where(canvas => canvas is { IsMarker: true, IsRunning: true } && canvas.Fade > 0.05f)
                .Select(marker => (marker.Fade, Bounds: marker.Rect.ScreenBounds)).Where(marker => !marker.Bounds.IsEmpty).ToList();
            // Bounds that equal their own intersection with the window lie wholly inside it.
            Assert.All(markers, marker => Assert.Equal(marker.Bounds, marker.Bounds.Intersect(window)));
            var shown = markers.Where(marker => marker.Fade > 0.5f).Select(marker => marker.Bounds).ToList();
            // Each marker overlaps itself, so a single match means that it touches no other. Those
            // at half strength or less are left out, as they may cross while they fade.
            Assert.All(shown, bounds => Assert.Single(shown, other => !other.Intersect(bounds).IsEmpty));
        }

        // The flight ends close to the building under a whole cover, controls and all, and the room is opened beneath it.
        Assert.Equal(1, cover);
        var covered = app.Picture();
        // The centres of a ten by ten grid, from 5 % to 95 % of the width and height, so that a
        // control left showing anywhere is likely to be hit.
        var grid = from row in Enumerable.Range(0, 10) from column in Enumerable.Range(0, 10) select (column + 0.5f, row + 0.5f);
        Assert.All(grid, place => covered[place.Item1 * covered.Width / 10, place.Item2 * covered.Height / 10].ShouldBe(Theme.Palette.Paper));
        app.WaitForScreen(PANO_VIEW_BUTTON);
        Assert.Equal(1, app.Find("Volver").Rect.Opacity, 0.01f);
    }

    [Fact]
    public void A_device_with_a_gyroscope_can_turn_the_room_itself()
    {
        using var app = TestApp.Start(StartScene.City);
        var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        app.Host.Gyroscope = upright;
        app.EnterProject().WaitForScreen(INTRO_VIEW).BeginTour().Tap("Piso piloto").WaitForScreen(PANO_VIEW_BUTTON);

        app.Tap("Girar con el dispositivo").Wait(1).Screenshot("project-room-gyroscope");
        // The product applies the right-hand rotation first: the device is stood upright, then
        // turned by 30 degrees about the vertical.
        app.Host.Gyroscope = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 6) * upright;
        app.Wait(1);
        // The turn of the device is taken from the starting yaw, so 228 becomes 198. Going back to
        // the finger restores 228.
        AssertRoom("salon.jpg", yaw: 228 - 30);

        app.Tap("Girar con el dedo").Wait(1);
        AssertRoom("salon.jpg", yaw: 228);
    }

    [Fact]
    public void The_words_beside_a_point_keep_to_the_window_and_move_to_its_other_side_near_the_edge()
    {
        using var app = ProjectVisit.Open().BeginTour().Settle();
        var point = Stage.Find("playa")!;
        var (dot, words) = (point.Find("InfoDot")!.Rect, point.AllBelow<Label>().Single(label => label.Text == "La playa").Rect);
        Assert.True(words.ScreenBounds.X > dot.ScreenBounds.Max.X, "With room to spare, the words stand on the right.");

        app.Resize(1024, 768).Settle().Screenshot("project-orbit-narrow");
        // The dot must still be in the window, or the side on which its words stand would prove
        // nothing.
        Assert.InRange(dot.ScreenBounds.Max.X, 0, 1024);
        Assert.True(words.ScreenBounds.Max.X < dot.ScreenBounds.X, "Near the edge, they go to the left.");
        // Visible bounds as large as the whole ones mean that no part of the words is cut off.
        Assert.Equal(words.ScreenBounds, words.VisibleBounds);
    }

    [Fact]
    public void A_point_of_a_room_whose_place_lies_under_the_chips_steps_clear_of_them()
    {
        using var app = ProjectVisit.Open().BeginTour().Tap("Piso piloto").WaitForScreen(PANO_VIEW_BUTTON).Settle();
        var chips = app.Find("Salón", near: "ChipBar").Rect.ScreenBounds;
        var point = Stage.Find("suelo")!;
        var dot = point.Find("InfoDot")!.Rect;
        // Puts the point on the line of sight through the middle of the chip, 40 away from the
        // camera, so that its dot would be drawn right on it.
        point.Transform.Position = Camera.Main!.ScreenToWorld(new(chips.Center, 40));

        app.Settle();
        Assert.True(dot.ScreenBounds.Intersect(chips).IsEmpty, $"The dot at {dot.ScreenBounds} lies on the chips at {chips}.");
    }

    [Fact]
    public void The_unfolded_menu_covers_no_point_nor_its_words_at_any_size()
    {
        using var app = ProjectVisit.Open().BeginTour().Tap("Menú").Wait(1);
        foreach (var (width, height) in new[] { (1024, 768), (1334, 750), (1770, 750) })
        {
            app.Resize(width, height).Settle().Picture();
            app.Picture();
            app.Wait(0.5f).Screenshot($"project-menu-{width}");
            var menu = Stage.Find("MainMenu")!.Find("Content")!.Rect.ScreenBounds;
            // Collects the dots and the labels with text of the markers that show, leaving out
            // parts that are practically transparent.
            var seen = Stage.All<Canvas>().Where(canvas => canvas is { IsMarker: true, IsRunning: true, Fade: > 0.5f })
                .SelectMany(marker => marker.Object.Tree(includeInactive: false))
                .Where(part => part.Name == "InfoDot" || part.Get<Label>() is { Text.Length: > 0 })
                .Select(part => part.Rect).Where(rect => rect.Opacity > 0.01f).ToList();
            // Assert.All passes on an empty list, so without this line a window with no markers
            // would count as a success.
            Assert.NotEmpty(seen);
            Assert.All(seen, rect => Assert.True(rect.ScreenBounds.Intersect(menu).IsEmpty, $"{rect.Object.Name} at {width}"));
        }
    }

    /// <summary>How far a steady drag of one second across the window turns the camera, which must rest a second later.</summary>
    static float DragAcross(TestApp app)
    {
        var camera = Camera.Main!.Transform;
        var (turned, heading) = (0f, camera.Euler.Y);
        // The drag starts one unit inside the left edge and ends one inside the right, below the
        // centre.
        var (from, width) = (new Vector2(1, app.Center.Y + 200), app.Host.Size.Width - 2);

        app.Press(from);
        for (var frame = 1; frame <= 60; frame++)
        {
            app.MoveTo(from + new Vector2(width * frame / 60f, 0));
            // The turn is added up in small steps, because a heading repeats after 360 degrees:
            // the two ends alone cannot tell 270 from -90.
            turned += TurnSinceLastLook();
        }

        app.Lift(from + new Vector2(width, 0)).Wait(1);
        // What the camera glides on after the finger is lifted counts as part of the drag.
        turned += TurnSinceLastLook();
        app.Wait(2);
        Assert.Equal(0, TurnSinceLastLook(), 0.5f);
        return turned;

        // Arguments are evaluated from left to right, so the old heading is passed before the
        // assignment replaces it. Each call thus measures from the last one.
        float TurnSinceLastLook() => ProjectVisit.TurnBetween(heading, heading = camera.Euler.Y);
    }

    /// <summary>One notch moves the camera forwards by that much, and no single frame takes a third of the way.</summary>
    static void AssertWheelZooms(TestApp app, float least, float most)
    {
        var camera = Camera.Main!.Transform;
        var (start, forward) = (camera.Position, camera.Forward);
        var (last, longestStep) = (start, 0f);

        app.Host.Report(new WheelEvent(app.Center + new Vector2(0, 200), new(0, 1)));
        // 90 frames are a second and a half, in which the zoom has to come to its end.
        for (var frame = 0; frame < 90; frame++)
        {
            app.Step();
            (longestStep, last) = (MathF.Max(longestStep, Vector3.Distance(last, camera.Position)), camera.Position);
        }

        // Movement along the first line of sight is what counts, so sliding sideways adds nothing.
        var advance = Vector3.Dot(last - start, forward);
        Assert.InRange(advance, least, most);
        // An advance of 6 allows no frame to move more than 2, which rules out a jump.
        Assert.InRange(longestStep, 0, advance / 3);
    }
}
