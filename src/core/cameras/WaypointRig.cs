namespace Kestrova.CoreTech.Cameras;

/// <summary>
/// A camera that rides round a building on two paths: sideways drags scrub a closed ring, upright drags an arc, and a pinch
/// changes the distance. Places on a path are given in seconds of its movement.
/// </summary>
public abstract partial class WaypointRig : View
{
    Tween? flight;

    public float MinZoom { get; set; } = 25;

    public float MaxZoom { get; set; } = 46;

    /// <summary>How quickly the pivots follow the paths.</summary>
    public float speedCam { get; set; } = 2;

    public float speedZoom { get; set; } = 10;

    /// <summary>What drags are multiplied by.</summary>
    public float normalizeInputFactor { get; set; } = 2;

    public float initZoom { get; set; } = -25;

    public float initSplineXZFullPosition { get; set; } = 5.321933f;

    public float initSplineYFullPosition { get; set; }

    public Vector3 initCameraTarget { get; set; } = new(-22.3f, 22, 3.7f);

    /// <summary>How far the camera stands back from the paths.</summary>
    public float zoom { get; private set; }

    public float progressXZ { get; private set; }

    public float progressY { get; private set; }

    public float durationXZ { get; private set; }

    public float durationY { get; private set; }

    /// <summary>How far the camera stands above its outer pivot at the current zoom.</summary>
    protected virtual float Rise => 0;

    /// <summary>Puts the guides, the target and the camera at their start, at once.</summary>
    public void EnableNavigation()
    {
        flight?.Kill();
        splineXZ.Reverse = false;
        Rewind(splineXZ);
        splineXZ.Time = progressXZ = initSplineXZFullPosition;
        Rewind(splineY);
        splineY.Time = progressY = initSplineYFullPosition;
        (durationXZ, durationY) = (splineXZ.Duration, splineY.Duration);

        cameraTarget.Transform.Position = initCameraTarget;
        zoom = initZoom;
        MoveCamera(moveWithTween: false);
    }

    /// <summary>Brings the pivots to where the guides and the zoom put them: a step of the way, or at once.</summary>
    public void MoveCamera(bool moveWithTween)
    {
        var (outer, inner) = (cameraPivotXZ.Transform, cameraPivotY.Transform);
        var onRing = helperXZ.Transform.Position;
        var finalPositionXZ = onRing with { Y = MathF.Max(onRing.Y, helperY.Transform.Position.Y) };
        var finalPositionY = new Vector3(0, Rise, -helperY.Transform.LocalPosition.Z - zoom);

        var share = Clock.FrameTime * speedCam;
        if (moveWithTween)
        {
            finalPositionXZ = Arrive(Rotations.Slerp(outer.Position, finalPositionXZ, share), finalPositionXZ);
            finalPositionY = Arrive(Maths.Lerp(inner.LocalPosition, finalPositionY, share), finalPositionY);
        }

        (outer.Position, inner.LocalPosition) = (finalPositionXZ, finalPositionY);
        outer.LookAt(initCameraTarget with { Y = outer.Position.Y });
        cameraGO.Transform.LookAt(cameraTarget.Transform.Position);
    }

    // A step of the way never quite gets there; within a tenth of a millimetre the view is at rest, and stops asking for frames.
    static Vector3 Arrive(Vector3 step, Vector3 goal) => Vector3.DistanceSquared(step, goal) < 1e-8f ? goal : step;

    /// <summary>One frame under the user's control.</summary>
    protected void Navigate(Vector2 drag, float pinch)
    {
        zoom = Maths.Clamp(Maths.Lerp(zoom, zoom - pinch, Clock.FrameTime * speedZoom), MinZoom, MaxZoom);

        // The frame time counts twice; the input factors that the server gives allow for that.
        var step = drag * normalizeInputFactor * Clock.FrameTime * Clock.FrameTime;
        if (step.X != 0)
            ScrubRing(step.X);
        if (step.Y != 0)
            splineY.Time = progressY = Maths.Clamp(progressY - step.Y, 0, durationY);
        MoveCamera(moveWithTween: true);
    }

    /// <summary>Flies the camera off its pivots, looking at one point all the way. It takes the place of a flight under way.</summary>
    protected void Fly(Vector3 destination, Vector3 lookAt, float seconds, Action? arrived)
    {
        flight?.Kill();
        flight = Tween.Move(cameraGO.Transform, destination, seconds)
            .OnStep(() => cameraGO.Transform.LookAt(lookAt))
            .OnComplete(arrived);
    }

    static void Rewind(PathMover mover)
    {
        mover.Restart();
        mover.Pause();
    }

    void ScrubRing(float step)
    {
        var progress = progressXZ + (splineXZ.Reverse ? -step : step);
        if (progress < 0)
        {
            // Before the ring's start lies its end: the way on is the same ring travelled backwards.
            splineXZ.Reverse = !splineXZ.Reverse;
            Rewind(splineXZ);
            progress = -progress;
        }
        else if (progress > durationXZ)
        {
            Rewind(splineXZ);
            progress -= durationXZ;
        }
        splineXZ.Time = progressXZ = Maths.Clamp(progress, 0, durationXZ);
    }
}
