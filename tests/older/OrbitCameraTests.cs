/*
 * Checks the orbit rig, the axonometric camera, its sliding target and the picture zoom by sending
 * drags and pinches and comparing positions. For the rig, the constructor lays the paths and adds
 * it to the stage, and a test adjusts the settings before StartInitPosition takes them. Expected
 * values follow from the frame rate and the input factor, so a change to either shifts the
 * numbers.
 */
using com.kestrova.model.vo;
using com.kestrova.model.vo.orbit;
using com.kestrova.util;
using Kestrova.Theme;

namespace Kestrova.Tests.Older;

public sealed class OrbitCameraTests : CameraTest
{
    static readonly Vector3 Target = new(0, 8, 0);

    readonly OrbitWaypointsCamera rig;

    // At 30 frames a second, this factor makes a pixel of drag a tenth of a second of path.
    readonly WaypointsCameraProperties settings = new()
    {
        initZoom = 25,
        zoomLimits = new(20, 30),
        target = Target,
        speedCam = 8,
        speedZoom = 5,
        normalizedInputFactor = 90,
    };

    public OrbitCameraTests()
    {
        rig = new() { canvasDragCam = Drags };
        rig.LayPaths(Target, radius: 50);
        Run.Add(rig.Assemble("Rig"));
    }

    Transform Eye => rig.cameraGO.Transform;

    [Fact]
    public void The_rig_announces_its_start_first_and_pulls_a_start_zoom_within_its_limits()
    {
        var limitWhenAnnounced = 0f;
        rig.initAnimationCompleteSignal.Listen(() => limitWhenAnnounced = rig.MAX_ZOOM);
        // A drag before the start position is set must not move the rig.
        Nudge(5, 0);
        Assert.Equal(0, rig.progressXZ);

        settings.initZoom = 40;
        rig.StartInitPosition(settings);

        // 46 and not 30 shows that the signal is raised before the limits from the settings are
        // applied.
        Assert.Equal(46, limitWhenAnnounced);
        // The horizontal distance is the ring's radius plus the zoom: 50 + 40 at first, then 50 +
        // 20 = 70 once the pinch reaches the lower limit.
        Assert.Equal(90, (Eye.Position with { Y = 0 }).Length(), 0.01);
        Run.Step();
        Assert.Equal(30, rig.zoom);
        Run.Pinch(Run.Center, 100, 600).Wait(2);
        Near(new(0, 4, -70), Eye.Position);
        Near(Vector3.Normalize(Target - Eye.Position), Eye.Forward);
    }

    [Fact]
    public void Dragging_past_the_start_of_the_ring_goes_on_from_its_other_end()
    {
        settings.spline1 = 0.2f;
        rig.StartInitPosition(settings);

        Nudge(-5, 0);

        Assert.True(rig.splineXZ.Reverse);
        // Five pixels back are 0.5 seconds. From 0.2 that passes the start by 0.3, which is then
        // counted from the other end with the path reversed.
        Assert.Equal(0.3, rig.progressXZ, 0.001);
        Near(rig.splineXZ.Path!.PointAt(1 - 0.3f / rig.durationXZ), rig.helperXZ.Transform.Position);

        // A whole round later, in either direction, it is there again.
        var place = rig.helperXZ.Transform.Position;
        foreach (var pixels in new[] { -10, 10 })
        {
            // Ten pixels a frame are one second of path, so as many frames as the path has seconds
            // make a full round.
            Nudge(pixels, 0, frames: (int)rig.durationXZ);
            Near(place, rig.helperXZ.Transform.Position);
        }
    }

    [Fact]
    public void The_arc_lifts_the_camera_and_stops_at_both_ends()
    {
        rig.StartInitPosition(settings);

        Nudge(0, -20, frames: 10);
        Run.Wait(2);
        Assert.Equal(rig.durationY, rig.progressY);
        Assert.Equal(rig.helperY.Transform.Position.Y, Eye.Position.Y, 0.01);
        Assert.True(Eye.Forward.Y < -0.7f);

        Nudge(0, 20, frames: 10);
        Assert.Equal(0, rig.progressY);
    }

    [Fact]
    public void With_the_usual_input_factor_the_building_follows_a_drag_about_half_way_round()
    {
        Display.FrameRate = 60;
        settings.normalizedInputFactor = 20;
        rig.StartInitPosition(settings);

        Run.Drag(new(17, 375), new(1300, 0), frames: 60).Wait(1);

        Assert.InRange(Eye.Euler.Y, 150, 179);
    }

    [Fact]
    public void A_visit_to_an_information_point_takes_a_second_each_way_and_ignores_drags()
    {
        var point = new InfoPointVO { position = new(10, 2, 0), staticCamPos = new(10, 2, -9) };
        var heard = new List<string>();
        rig.InfoPointReachedSignal.Listen(() => heard.Add("reached"));
        rig.InfoPointLeftSignal.Listen(() => heard.Add("left"));
        rig.StartInitPosition(settings);
        var home = Eye.Position;

        rig.MoveToInfoPoint(point);
        // These 29 frames and the step after them make one second. The drag must leave no trace,
        // which the progress of exactly 0.5 at the end confirms.
        Nudge(5, 0, frames: 29);
        Assert.Empty(heard);
        Run.Step();
        Near(point.staticCamPos, Eye.Position);
        Near(Vector3.UnitZ, Eye.Forward);

        rig.MoveFromInfoPoint(point);
        Run.Step(30);
        Near(home, Eye.Position);
        Assert.Equal(["reached", "left"], heard);
        Nudge(5, 0);
        Assert.Equal(0.5, rig.progressXZ, 0.001);
    }

    [Fact]
    public void The_axonometric_camera_orbits_its_target_within_its_own_limits()
    {
        var target = Run.Add(new SceneObject("Target")).Transform;
        var camera = Run.Add(new OrbitPanCamera { cam = Run.Add(new Camera()), canvasDragCam = Drags, target = target });
        camera.SetupCameraProperties(
            new() { initOrbitRotation = new(100, 0), targetPosition = new(0, 1, 0), distance = 12, zoomLimits = new(8, 20) });

        Run.Wait(2);
        // The start angle of 100 comes out as 90, which puts the camera 12 units from the target
        // along negative X. The nudge then turns it by 4.5 degrees a pixel, to 81 and 18.
        Near(new(-12, 1, 0), camera.cam.Transform.Position);
        Near(Vector3.UnitX, camera.cam.Transform.Forward);

        Nudge(-2, -4);
        Assert.Equal(81, camera.x, 0.001);
        Assert.Equal(18, camera.y, 0.001);
        Run.Pinch(Run.Center, 100, 600).Wait(10);
        Assert.Equal(8, Vector3.Distance(new(0, 1, 0), camera.cam.Transform.Position), 0.01);
    }

    [Fact]
    public void A_target_pushed_past_its_limit_stays_there_and_turns_by_the_excess()
    {
        var slider = new CameraTargetController { target = Run.Add(new SceneObject("Target")).Transform };
        Run.Step();

        slider.MoveTarget(-30);
        Near(new(-2, 0, 0), slider.target.Position);
        slider.MoveTarget(90);
        Near(Vector3.Zero, slider.target.Position);
        Near(new(0, 4, 0), slider.target.LocalEuler);
        // A position out of range is moved back by 3 and not set to the limit: 6 becomes 3 and -50
        // becomes -47, while 5 is left alone.
        Assert.Equal([3, 5, -47], new[] { 6, 5, -50 }.Select(x => slider.ClampTargetPosition(new(x, 0, 0)).X));
    }

    [Fact]
    public void A_picture_zooms_about_the_fingers_and_its_scroll_view_waits_meanwhile()
    {
        Run.Add(Ui.Canvas("Pictures", -1,
            Ui.Picture().At(Anchor.Center).Size(1334, 750).Out(out var picture),
            Ui.Scroll(Ui.Group()).Out(out ScrollView scroll)));
        var zoom = Run.Add(new ZoomPanNavigation { Target = picture.Rect, canvasDragCam = Drags, ScrollRect = scroll });
        var fingers = new Vector2(400, 300);
        Spread(TouchPhase.Began, 50);
        Spread(TouchPhase.Moved, 100);
        var before = zoom.CurrentZoom;

        Spread(TouchPhase.Moved, 105);
        // Each finger moves 5 pixels, so their distance grows by 10. At 0.2 a pixel over a
        // thirtieth of a second, the zoom gains about 0.067.
        Assert.Equal(10 * 0.2 / 30, zoom.CurrentZoom - before, 0.0001);
        Assert.False(scroll.Enabled);

        Spread(TouchPhase.Moved, 390);
        Spread(TouchPhase.Ended, 390).Step();
        Assert.Equal(4, zoom.CurrentZoom);
        // Zooming by 4 about a fixed point f moves the corner from 0 to f - 4f, which is -3f.
        Near(new(-3 * fingers, 0), new(picture.Rect.ScreenBounds.Min, 0), within: 0.1f);
        Assert.True(scroll.Enabled);

        // Both fingers move by the same amount in opposite directions, so the point between them
        // stays put.
        TestStage Spread(TouchPhase phase, float reach) =>
            Run.Send(new TouchEvent(1, phase, fingers - reach * Vector2.UnitX), new TouchEvent(2, phase, fingers + reach * Vector2.UnitX));
    }
}
