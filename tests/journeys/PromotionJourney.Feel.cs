/*
 * Measures what drags, wheel turns and taps do to the promotion's views, by the camera's turn and
 * travel, by the share of pixels that change and by the bounds of markers on screen. Each test
 * opens its own app, reads a state, makes a gesture and reads again. Because the views glide on
 * after a gesture, a reading is taken either after Settle or Wait, for the final state, or at
 * once, to catch the motion itself. The private helpers hold the measurements that several tests
 * or views share.
 */
using AppAssetsCode.Properties.Promotion;
using Kestrova.Application.Views.Promotion;
using Kestrova.Theme;
using static Kestrova.Tests.PromotionSteps;

namespace Kestrova.Tests;

// How the views answer the mouse.
public partial class PromotionJourney
{
    /// <summary>
    /// The same limits hold for each window, although the drag is 1020 pixels long in the narrowest
    /// and 1766 in the widest.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1334, 750)]
    [InlineData(1770, 750)]
    public void A_drag_across_the_window_turns_the_views_by_a_handy_angle_and_they_come_to_rest(int width, int height)
    {
        using var app = Open(width: width, height: height).ToBuilding().Screenshot($"orbit-{width}");
        Assert.InRange(TurnOfADragAcross(app), 60, 270);

        app.ChooseInMenu("PISO PILOTO").WaitForScreen<PanoramicView>().Screenshot($"room-{width}");
        // The room follows the finger, so the camera turns against it.
        Assert.InRange(-TurnOfADragAcross(app), 60, 180);
    }

    [Fact]
    public void A_frame_in_which_only_the_world_moved_shows_the_UI_as_one_painted_afresh()
    {
        using var app = Open().ToBuilding();
        foreach (var view in new[] { "orbit", "room" })
        {
            if (view == "room")
                app.ChooseInMenu("PISO PILOTO").WaitForScreen<PanoramicView>();

            // The markers in the world go with the turn; the rest of the UI stays put.
            app.Settle().Drag(app.Center, new(-90, 20), frames: 4).Settle();
            // This picture must be taken before Invalidate has the UI painted again. A single
            // differing pixel then means that a stale part of the UI was kept.
            var moved = app.Picture();
            Display.Invalidate();
            var afresh = app.Picture();
            Assert.True(moved.ShareChangedFrom(afresh) == 0, $"The {view} shows {moved.Save($"only-world-{view}")} instead of {afresh.Save($"afresh-{view}")}");

            // Only the parts of the UI's picture that it painted are laid over the window, and they must hold all that it painted.
            var (picture, laid) = FrameRenderer.ReadOverlay()!.Value;
            using (picture)
            {
                var lost = Enumerable.Range(0, picture.Height).SelectMany(y => Enumerable.Range(0, picture.Width).Select(x => (x, y)))
                    .Count(pixel => picture.GetPixel(pixel.x, pixel.y).Alpha > 0 && !laid.Exists(part => part.Contains(pixel.x, pixel.y)));
                Assert.True(lost == 0, $"The {view} leaves {lost} painted pixels of its UI out");
                // Laying the whole window would pass the check above without effort, so the laid
                // parts together must stay within 80 percent of the picture. Parts that overlap
                // count twice.
                Assert.InRange(laid.Sum(part => part.Width * part.Height), 1, picture.Width * picture.Height * 0.8);
            }
        }
    }

    [Fact]
    public void A_portrait_render_shows_whole_on_ink_and_zooms_from_there()
    {
        using var app = Open().ToBuilding();
        // Written before the tap, so that the view finds this picture under the name of the render
        // it opens.
        DataFolder.Write(DataFolder.PathOf("mirador", "Image", "render_piscina.jpg"), PortraitPicture.Bytes);

        app.Tap("Piscina").WaitForScreen<RenderView>();
        PortraitPicture.AssertWholeAndZooming(app, Stage.All<RenderProperties>().Single().Content, "render-portrait");
        app.Tap("Cerrar").WaitForScreen<OrbitView>();
    }

    [Fact]
    public void The_wheel_zooms_smoothly_and_a_drag_from_a_marker_turns_the_view()
    {
        using var app = Open().ToBuilding();
        AssertWheelMovesForward(app, least: 3, most: 8);
        AssertDragTurnsFrom(app, "Piscina");
        // The drag began on a marker, so still being in the orbit shows that it was not taken for
        // a tap. The check for the Salón below does the same for a door.
        Assert.Single(Stage.All<OrbitView>());

        app.ChooseInMenu("PISO PILOTO").WaitForScreen<PanoramicView>();
        AssertDragTurnsFrom(app, "terraza");
        AssertInRoom(app, "Salón");
        AssertWheelMovesForward(app, least: 8, most: 20);
        app.Wheel(app.Center, 10).Settle().Screenshot("room-zoomed");
    }

    [Fact]
    public void The_aerial_picture_zooms_about_the_mouse_pans_and_always_fills_the_window()
    {
        using var app = Open(width: 1024, height: 768).Tap("Entrar").Screenshot("aerial-1024");
        var picture = app.Find("AerialPicture").Rect;
        var whole = picture.ScreenBounds;
        var marker = app.Find("piscina").Rect;
        var markerSize = marker.ScreenBounds.Size;
        AssertNear(whole.Min + new Vector2(0.56f, 0.37f) * whole.Size, marker.ScreenBounds.Center);

        // The width is read anew for each point, because the second wheel turn starts from a
        // picture that is already zoomed. Two gains of over 1.2 make more than 1.44 in all, while
        // the point under the mouse stays where it is.
        foreach (var point in new[] { marker, app.Find("edificio").Rect })
        {
            var (mouse, width) = (point.ScreenBounds.Center, picture.ScreenBounds.Width);
            app.Wheel(mouse, 1).Settle();
            Assert.True(picture.ScreenBounds.Width > 1.2f * width);
            AssertNear(mouse, point.ScreenBounds.Center);
        }
        // The marker's place follows the zoom, but its size on screen does not.
        AssertNear(markerSize, marker.ScreenBounds.Size);

        var from = marker.ScreenBounds.Center;
        app.Drag(from, new(-120, 60), frames: 4);
        AssertNear(from + new Vector2(-120, 60), marker.ScreenBounds.Center);
        // Far more than the picture can give: it stops with its top left corner in that of the
        // window, so no bare edge shows.
        app.Drag(new(400, 300), new(2000, 2000));
        AssertNear(Vector2.Zero, picture.ScreenBounds.Min);
        // Twenty steps back are more than were zoomed in, so the picture has to stop at the size
        // it started with.
        app.Wheel(app.Center, -20).Settle();
        AssertNear(whole.Size, picture.ScreenBounds.Size);
        Assert.Equal(0, picture.ScreenBounds.Y, 1f);

        static void AssertNear(Vector2 expected, Vector2 actual) =>
            Assert.True(Vector2.Distance(expected, actual) < 2, $"Expected {expected}, but it is {actual}.");
    }

    /// <summary>Degrees to the right, for a steady second from edge to edge. It also checks that the view then rests.</summary>
    static float TurnOfADragAcross(TestApp app)
    {
        var (turned, yaw) = (0f, Eye.Euler.Y);
        var from = new Vector2(2, app.Center.Y);
        // Runs from 2 pixels inside the left edge to 2 inside the right, so a window 1024 wide
        // gives x from 2 to 1022.
        var across = new Vector2(2 * app.Center.X - 4, 0);
        app.Press(from);
        for (var frame = 1; frame <= 60; frame++)
            Measure(app.MoveTo(from + across * frame / 60));
        Measure(app.Lift(from + across));
        // Lift counts as the first frame after the drag, so this loop starts at 2 and adds 58
        // more.
        for (var frame = 2; frame < 60; frame++)
            Measure(app.Step());

        var afterASecond = turned;
        // The turning must have ended by now: another second may add no more than 0.1 degrees, and
        // the one after that no changed frame.
        Measure(app.Wait(1));
        Assert.Equal(afterASecond, turned, 0.1f);
        var frames = app.ChangedFrames;
        Assert.Equal(frames, app.Wait(1).ChangedFrames);
        return turned;

        // Adds up the turn step by step, each taken the shorter way round. A single difference
        // between start and end would read a turn of 270 degrees as -90. The argument is unused,
        // but being evaluated first it makes the app move before the yaw is read.
        void Measure(TestApp _)
        {
            turned += MathF.IEEERemainder(Eye.Euler.Y - yaw, 360);
            yaw = Eye.Euler.Y;
        }
    }

    [Fact]
    public void Markers_keep_inside_the_window_and_clear_of_each_other_and_fade_while_the_building_hides_them()
    {
        using var app = Open(width: 1770, height: 750).ToBuilding();
        foreach (var (width, height) in new[] { (1770, 750), (1334, 750), (1024, 768) })
            AssertMarkersReadable(app.Resize(width, height).Settle());

        // From the far side the pool lies behind the building, and its marker neither shows nor takes a touch.
        app.Drag(new(200, 100), new(700, 0)).Wait(3);
        // Read after the turn, so that the tap goes to where the hidden marker now lies.
        var pool = app.Find("render_piscina").Rect.ScreenBounds.Center;
        Assert.Equal(["jardin", "salon", "terraza"], SettledMarkers(app).Where(marker => marker.Fade == 1).Select(marker => marker.Object.Name).Order());
        app.Screenshot("orbit-behind").Tap(pool).Wait(1);
        Assert.Empty(Stage.All<RenderView>());

        // The door to the bedroom lies at the window's right edge, and its marker keeps inside.
        app.Resize(1334, 750).ChooseInMenu("PISO PILOTO").WaitForScreen<PanoramicView>();
        AssertMarkersReadable(app);
        // AssertMarkersReadable has already let the markers settle, so they can be read directly.
        // Other markers may show besides the two that are required.
        var shown = Markers().Where(marker => marker.Fade == 1).Select(marker => marker.Object.Name).ToHashSet();
        Assert.Superset(new HashSet<string> { "dormitorio", "terraza" }, shown);
    }

    [Fact]
    public void Into_a_room_the_building_stays_until_the_room_fades_in_over_it_and_the_controls_stay_put()
    {
        using var app = Open().ToBuilding();
        var menuButton = app.Settle().Find("Menú").Rect.ScreenBounds;

        // The camera flies towards the point over the building, which is the last frame before the room.
        var building = app.Tap("Piso piloto").Picture();
        while (!Stage.All<PanoramicView>().Any())
            building = app.Step().Picture();
        // The entries are evaluated in order, so each wait counts on from the one before: the
        // start, half the crossfade, and a full crossfade later still.
        ScreenPicture[] frames = [app.Picture(), app.Wait(Crossfade.Seconds / 2).Picture(), app.Wait(Crossfade.Seconds).Settle().Picture()];
        ScreenPicture.SaveStrip("orbit-to-room", frames);

        var (start, halfway, room) = (frames[0], frames[1], frames[2]);
        Assert.InRange(start.ShareChangedFrom(building), 0, 0.1f);
        // Halfway the picture must differ clearly from both ends. A hard cut would make it equal
        // to one of them, and a fade through darkness is caught by the check against ink.
        Assert.InRange(halfway.ShareChangedFrom(building), 0.3f, 1);
        Assert.InRange(halfway.ShareChangedFrom(room), 0.3f, 1);
        Assert.All(frames, frame => Assert.False(frame.Average(new(0, 0, frame.Width, frame.Height)).IsNear(Palette.Ink, 0.1f)));
        Assert.Equal(menuButton, app.Find("Menú").Rect.ScreenBounds);
    }

    [Fact]
    public void The_lobby_the_aerial_picture_and_the_building_fade_into_the_next_view_without_bare_ink()
    {
        using var app = TestApp.Start().EnterLobby();
        app.Tap(app.Locate("Todas")).Tap(Full);
        app.WalkChange("lobby-to-intro", () => app.Tap("Ver promoción"), () => Stage.All<IntroView>().Count == 1);

        app.Tap("Entrar").WaitForScreen<AerialView>();
        app.WalkChange("aerial-to-orbit", () => app.Tap("Ver el edificio"), () => Stage.All<OrbitView>().Count == 1)
            .ShouldKeepBrightness();

        // The list can be on the stage while the loader is still there, so the change is over only
        // when the one is seen and the other gone.
        app.WalkChange("orbit-to-customizer", () => app.ChooseInMenu("Personalizar vivienda"),
            () => app.Sees("ListMenuItem") && !app.Sees("CustomizerLoaderView"), loading: () => app.Sees("CustomizerLoaderView"));
    }

    [Fact]
    public void A_point_of_the_aerial_picture_answers_its_tap_in_the_next_frame_leaning_the_picture_towards_it()
    {
        using var app = Open().Tap("Entrar").WaitForScreen<AerialView>();
        var point = app.Find("Ver el edificio").Rect.ScreenBounds;
        var before = app.Settle().Picture();

        var after = app.Tap("Ver el edificio").Picture();
        var saved = after.Save("aerial-point-tapped");
        // The picture was taken straight after the tap, without waiting. Over half of the point's
        // own area must have changed, and over a fifth of the window as well, which a highlighted
        // point alone would not reach.
        Assert.True(after.ShareChangedFrom(before, point) > 0.5f, $"The point looks untouched in {saved}");
        Assert.True(after.ShareChangedFrom(before) > 0.2f, $"The picture stands still in {saved}");
        app.WaitForScreen<OrbitView>();
    }

    /// <summary>The markers once the world has been drawn until their places are found seen or hidden, and their fades are over.</summary>
    static IEnumerable<Canvas> SettledMarkers(TestApp app)
    {
        for (var drawn = 0; drawn < 5; drawn++)
            app.Settle().Picture();
        return Markers();
    }

    /// <summary>
    /// The canvases are fetched at the call, but the filter runs only when the result is
    /// enumerated, as do the tests of Fade that callers add. Enumerate it before the app moves on,
    /// or the values will be later ones.
    /// </summary>
    static IEnumerable<Canvas> Markers() => Stage.All<Canvas>().Where(canvas => canvas is { IsMarker: true, IsRunning: true });

    static void AssertMarkersReadable(TestApp app)
    {
        var window = new Rect(0, 0, app.Host.Size.Width, app.Host.Size.Height);
        var shown = SettledMarkers(app).Where(marker => marker.Fade > 0.5f).Select(marker => marker.Rect.ScreenBounds)
            .Where(bounds => !bounds.IsEmpty).ToList();
        Assert.NotEmpty(shown);
        // Cutting to the window leaves only a marker that lies wholly inside unchanged. One that
        // starts at x = -5 with a width of 40 comes back 35 wide and fails.
        Assert.All(shown, bounds => Assert.Equal(bounds, bounds.Intersect(window)));
        // Each marker overlaps itself, so exactly one match means that it touches no other.
        Assert.All(shown, bounds => Assert.Single(shown, other => !other.Intersect(bounds).IsEmpty));
    }

    static void AssertWheelMovesForward(TestApp app, float least, float most)
    {
        var (start, forward) = (Eye.Position, Eye.Forward);
        // Counts only the travel along the direction faced at the start, so drifting sideways adds
        // nothing and moving back is negative.
        float Advance() => Vector3.Dot(Eye.Position - start, forward);

        app.Wheel(app.Center, 1);
        var atFirst = Advance();
        app.Settle();
        Assert.InRange(Advance(), least, most);
        // Right after the wheel turn at most half the way may be done, so a jump fails: of a final
        // 6, no more than 3.
        Assert.InRange(atFirst, 0, Advance() / 2);
    }

    static void AssertDragTurnsFrom(TestApp app, string marker)
    {
        var yaw = Eye.Euler.Y;
        app.Drag(app.Locate(marker), new(200, 0)).Wait(2);
        // The turn is taken the shorter way, so going from 355 to 10 counts as 15 degrees. Either
        // direction passes.
        Assert.True(MathF.Abs(MathF.IEEERemainder(Eye.Euler.Y - yaw, 360)) > 10);
    }
}
