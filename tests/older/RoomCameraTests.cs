/*
 * Turns and zooms a GyroCamera with simulated drags, pinches and gyroscope readings, and checks
 * the angles and positions that result. RoomCameraTests acts through the drag surface it gets from
 * CameraTest and lets frames pass, since momentum and easing need them. RoomZoomTests instead
 * starts an app of its own for each window size and asks for the greatest zoom. It then measures
 * the enlargement with rays cast at the room's sphere, so the limit is checked by geometry and not
 * by a fixed zoom value.
 */
using com.kestrova.util;

namespace Kestrova.Tests.Older;

public sealed class RoomCameraTests : CameraTest
{
    readonly GyroCamera camera;

    public RoomCameraTests() => camera = Run.Add(new GyroCamera { canvasDragCam = Drags });

    [Fact]
    public void A_flick_turns_on_until_its_momentum_falls_under_three_degrees()
    {
        // The nudge gives 11 degrees at once, and each later step adds nine tenths of the step
        // before: 11, then 9.9, which makes 20.9.
        Nudge(2, 0);
        Assert.Equal(11, camera.scrollX, 0.001);
        Run.Step();
        Assert.Equal(20.9, camera.scrollX, 0.001);

        Run.Wait(3);

        // Thirteen steps: 11 x 0.9^13 is the first under 3.
        var total = 110 * (1 - MathF.Pow(0.9f, 13));
        // The steps 11 + 9.9 + ... form a geometric series whose thirteen terms sum to 110 x (1 -
        // 0.9^13), about 82 degrees.
        Assert.Equal(total, camera.scrollX, 0.01);
        Near(new(0, total, 0), camera.Transform.LocalEuler);
    }

    [Fact]
    public void Small_upright_drags_add_up_before_they_pitch_and_the_pitch_stops_at_45_degrees()
    {
        // Two units alone do not pitch the view, however long one waits, but they are remembered:
        // the second nudge brings the sum to 4 and the view moves.
        Nudge(0, -2);
        Run.Step(10);
        Assert.Equal(0, camera.scrollY);

        Nudge(0, -2);
        Assert.Equal(14, camera.scrollY, 0.001);

        Nudge(0, -2, frames: 10);
        Run.Wait(3);
        // 315 is -45 degrees as written in the range from 0 to 360.
        Near(new(315, 0, 0), camera.Transform.LocalEuler);
    }

    [Fact]
    public void A_pinch_moves_the_camera_along_its_view_within_its_limits_and_locks()
    {
        // Facing 90 degrees makes the view run along X, so the zoom can be read straight from the
        // X of the position.
        camera.SetInitRotationY(90);
        Run.Pinch(Run.Center, 100, 400).Wait(1);
        Assert.InRange(camera.zoom, 17, 20.01);
        Near(new(camera.zoom, 0, 0), camera.Transform.LocalPosition);

        Run.Pinch(Run.Center, 1300, 20);
        Assert.Equal(-50, camera.zoom);

        // With Y locked, upright drags leave the view level. Once the lock has been set and
        // lifted, the pinch that went to -50 before ends at 0.
        camera.SetLockedY(true);
        Nudge(0, 20, frames: 5);
        Near(Vector3.UnitX, camera.Transform.Forward);
        camera.SetLockedY(false);
        Run.Pinch(Run.Center, 1300, 20);
        Assert.Equal(0, camera.zoom);

        camera.SetZoomLocked(true);
        Run.Pinch(Run.Center, 100, 400);
        Near(Vector3.Zero, camera.Transform.LocalPosition);
    }

    [Fact]
    public void The_gyroscope_takes_over_from_drags_only_on_a_device_that_has_one()
    {
        // No gyroscope is present yet, so leaving manual mode must not take the drags away.
        camera.SetManualMode(false);
        Nudge(2, 0);
        Assert.NotEqual(0, camera.scrollX);
        Run.Wait(1);

        // Held upright and turned 30 degrees anticlockwise about the vertical, which is the sensor's Z.
        Run.Host.Gyroscope = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 6)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        camera.SetInitRotationY(100);
        camera.SetManualMode(false);
        // These long drags must add nothing: the heading is the initial 100 less the 30 degrees
        // turned anticlockwise, which is 70.
        Nudge(20, 20, frames: 90);

        Near(new(0, 70, 0), camera.Transform.LocalEuler);
    }

    [Fact]
    public void Neither_a_paused_camera_nor_a_surface_switched_off_in_mid_drag_turns_the_view()
    {
        camera.Pause();
        // The surface is told of a drag but not of its end, so the movement is still pending when
        // the surface is switched off and the camera resumes.
        Drags.Dragging(new(Run.Center, new(20, 0)));
        Run.Step(5);
        Drags.Object.Active = false;
        camera.Resume();
        Run.Step(5);

        Assert.Equal(0, camera.scrollX);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Tuned_the_room_follows_a_drag_across_the_window_and_comes_to_rest(int rate)
    {
        Display.FrameRate = rate;
        camera.UseRoomTuning();

        // As many frames as the rate has in a second, so the finger moves equally fast in both
        // cases and the same bounds must hold.
        Run.Drag(new(17, 375), new(1300, 0), frames: rate, fling: true).Wait(1);
        // The drag to the right turns the view the negative way, which LocalEuler reports as an
        // angle just under 360; the subtraction makes it a positive turn.
        var turned = 360 - camera.Transform.LocalEuler.Y;
        Run.Wait(2);

        Assert.InRange(turned, 60, 180);
        Assert.Equal(turned, 360 - camera.Transform.LocalEuler.Y, 1f);
    }

    [Fact]
    public void Two_fingers_of_which_one_rests_are_a_pinch_of_nothing()
    {
        // The gap between the fingers grows from 200 to 300 to 320, and GetZoom gives just the
        // last change, 20. The touch point is their middle, x = 600 of 1334.
        Run.Send(Finger(1, TouchPhase.Began, 500), Finger(2, TouchPhase.Began, 700));
        Run.Send(Finger(1, TouchPhase.Moved, 450), Finger(2, TouchPhase.Moved, 750));
        Run.Send(Finger(1, TouchPhase.Moved, 440), Finger(2, TouchPhase.Moved, 760));
        Assert.Equal((true, 20), (Drags.IsZooming(), Drags.GetZoom()));
        Assert.Equal(new Vector2(600 / 1334f, 0.5f), Drags.GetNormalizedTouchPoint());

        // Only one finger reports here. The pinch goes on, but its change must be 0 and not the 20
        // left from the event before.
        Run.Send(Finger(1, TouchPhase.Moved, 400));
        Assert.Equal((true, 0), (Drags.IsZooming(), Drags.GetZoom()));

        static TouchEvent Finger(int id, TouchPhase phase, float x) => new(id, phase, new(x, 375));
    }
}

public sealed class RoomZoomTests
{
    /// <summary>
    /// FitZoomTo and WallAt must use the same radius, or the measured enlargement would belong to
    /// another room.
    /// </summary>
    const float Radius = 90;

    /// <summary>
    /// Zoomed in as far as it goes, how many screen pixels one of the picture's covers a quarter of the window's longer side
    /// from its middle, where the perspective enlarges it more than straight ahead, and nowhere nearer.
    /// </summary>
    [Theory]
    [InlineData(4096, 1024, 768, 60, 16384)]
    [InlineData(4096, 1334, 750, 65, 16384)]
    [InlineData(4096, 1770, 750, 65, 16384)]
    [InlineData(8192, 1334, 750, 65, 4096)]
    public void Zooming_in_stops_where_the_picture_would_be_enlarged_beyond_one_and_a_half_of_its_pixels(
        int pictureWidth, int width, int height, int fieldOfView, int gpuLimit)
    {
        using var app = TestApp.StartEmpty(width, height);
        // The limit is static and outlives this app, so the finally block puts it back for the
        // tests that follow.
        var limit = Gpu.MaxTextureSize;
        try
        {
            Gpu.MaxTextureSize = gpuLimit;
            var (view, _) = RoomCamera(app, new Texture(pictureWidth, pictureWidth / 2), fieldOfView);
            // A picture wider than the GPU allows counts only with the pixels that fit: 8192 under
            // a limit of 4096 is measured as 4096.
            var shown = Math.Min(pictureWidth, gpuLimit);
            var quarter = Math.Max(width, height) / 4f;
            Assert.InRange(EnlargementAt(view, shown, new(quarter, 0)), 1.4f, 1.501f);
            // The same distance from the middle but on a diagonal, so the limit cannot hold merely
            // along the horizontal.
            Assert.InRange(EnlargementAt(view, shown, new Vector2(-1, 1) * quarter / MathF.Sqrt(2)), 1.4f, 1.501f);
            Assert.InRange(EnlargementAt(view, shown, new(quarter / 2, 0)), 1, 1.4f);
        }
        finally
        {
            Gpu.MaxTextureSize = limit;
        }
    }

    [Fact]
    public void A_picture_already_enlarged_at_rest_does_not_zoom_in_and_a_taller_window_pulls_the_camera_back()
    {
        using var app = TestApp.StartEmpty(1334, 750);
        // RoomCamera asks for the greatest zoom, so the 0 below shows the limit at work and not a
        // camera that was left alone.
        var (view, look) = RoomCamera(app, new Texture(2048, 1024), fieldOfView: 65);
        Assert.Equal(0, look.zoom);

        // Fitting again replaces the smaller picture, and with twice the pixels there is room to
        // zoom in once more.
        look.FitZoomTo(new Texture(4096, 2048), Radius);
        look.zoom = GyroCamera.MAX_ZOOM;
        app.Step(2);
        var zoomedIn = look.zoom;
        app.Resize(1334, 900);
        Assert.InRange(look.zoom, 0, zoomedIn - 5);
        Assert.InRange(EnlargementAt(view, 4096, new(1334 / 4f, 0)), 1.4f, 1.501f);
    }

    [Fact]
    public void A_room_fitted_by_its_material_follows_the_picture_that_the_material_shows()
    {
        using var app = TestApp.StartEmpty(1334, 750);
        var (view, look) = RoomCamera(app, new Texture(4096, 2048), fieldOfView: 65);
        var room = new Material(Shader.Unlit) { MainTexture = new Texture(4096, 2048) };
        look.FitZoomTo(room, Radius);
        app.Step(2);
        Assert.InRange(EnlargementAt(view, 4096, new(1334 / 4f, 0)), 1.4f, 1.501f);

        // As a new bake of the room takes the place of the last.
        room.MainTexture = new Texture(2048, 1024);
        app.Step(2);
        Assert.Equal(0, look.zoom);
    }

    /// <summary>Smaller levels cost memory and time, and are used only where the plain filter would shimmer.</summary>
    [Theory]
    [InlineData(4096, 65, false)]
    [InlineData(4096, 120, true)]
    [InlineData(8192, 65, true)]
    public void A_picture_seen_much_smaller_than_its_pixels_is_smoothed(int pictureWidth, int fieldOfView, bool smoothed)
    {
        using var app = TestApp.StartEmpty(1334, 750);
        var picture = new Texture(pictureWidth, pictureWidth / 2);
        var (_, look) = RoomCamera(app, picture, fieldOfView);
        // Lets the camera back off to -30 before the step after which smoothing is checked. At
        // 4096 pixels only the wider field of view calls for it; at 8192 the narrow one already
        // does.
        look.MIN_ZOOM = -30;
        app.Step();
        Assert.Equal(smoothed, picture.Mipmaps);
    }

    /// <summary>
    /// Puts both components on one object, fits the picture, and only then asks for MAX_ZOOM. The
    /// two steps let the camera pull that request back to its limit, so callers see the zoom that
    /// was allowed.
    /// </summary>
    static (Camera, GyroCamera) RoomCamera(TestApp app, Texture picture, int fieldOfView)
    {
        var camera = app.Add(new Camera());
        var look = camera.Object.Add(new GyroCamera());
        look.SetFOV(fieldOfView);
        look.FitZoomTo(picture, Radius);
        look.zoom = GyroCamera.MAX_ZOOM;
        app.Step(2);
        return (camera, look);
    }

    /// <summary>
    /// At this many pixels from the window's middle, how many screen pixels one of the picture's covers, outwards from the middle:
    /// the screen pixels between two rays, to the picture pixels between the places where they meet the wall.
    /// </summary>
    static float EnlargementAt(Camera camera, int pictureWidth, Vector2 offset)
    {
        const float Span = 16;
        var (place, outwards) = (camera.PixelSize / 2 + offset, Vector2.Normalize(offset));
        var (inner, outer) = (WallAt(place - outwards * Span / 2), WallAt(place + outwards * Span / 2));
        // The sphere's centre is the origin, so the hit points serve as directions from it. Atan2
        // of cross and dot stays exact for small angles, where an arc cosine would lose digits.
        var angle = MathF.Atan2(Vector3.Cross(inner, outer).Length(), Vector3.Dot(inner, outer));
        // The picture's width wraps once round the room, so an angle covers its share of 2 pi: one
        // degree of a 4096 picture is about 11.4 pixels.
        return Span / (angle * pictureWidth / (2 * MathF.PI));

        // The room's sphere stands at the origin.
        Vector3 WallAt(Vector2 point)
        {
            var (from, along) = camera.ScreenToRay(point);
            var ahead = Vector3.Dot(from, along);
            // Solves |from + t x along| = Radius for the hit in front, which needs a unit
            // direction and a camera inside the sphere. From the centre t is 90; from 20 units
            // ahead, looking straight on, it is 70.
            return from + along * (MathF.Sqrt(ahead * ahead - from.LengthSquared() + Radius * Radius) - ahead);
        }
    }
}
