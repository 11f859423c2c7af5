using com.kestrova.model.vo.orbit;

/// <summary>The camera of an axonometric model: drags orbit its target within limits, and a pinch changes the distance.</summary>
public sealed class OrbitPanCamera : Behaviour
{
    public required Camera cam { get; init; }

    public CanvasDragCam? canvasDragCam { get; set; }

    /// <summary>Without one, the camera stays where it is.</summary>
    public Transform? target { get; set; }

    public float MIN_ZOOM { get; set; } = 25;

    public float MAX_ZOOM { get; set; } = 46;

    /// <summary>Degrees of yaw and of pitch for each pixel and second.</summary>
    public Vector2 speed { get; set; } = new(135, 135);

    public float zoomSpeed { get; set; } = 2;

    /// <summary>How quickly the camera closes in on where it should be.</summary>
    public float damping { get; set; } = 10;

    public int xMinLimit { get; set; } = -90;
    public int xMaxLimit { get; set; } = 90;
    public int yMinLimit { get; set; } = -90;
    public int yMaxLimit { get; set; } = 90;

    public Vector2 initOrbitRotation { get; private set; } = new(100, 100);

    /// <summary>The distance that the user has asked for, which <see cref="distance"/> eases to.</summary>
    public float zoom { get; private set; }

    public float distance { get; set; } = 50;

    /// <summary>The yaw round the target.</summary>
    public float x { get; private set; }

    /// <summary>The pitch; positive looks down on the target.</summary>
    public float y { get; private set; }

    public static float ClampAngle(float angle, float min, float max) => Maths.ClampAngle(angle, min, max);

    /// <summary>Takes all the settings but the limits of rotation, which stay the camera's own.</summary>
    public void SetupCameraProperties(OrbitCameraProperties orbitCameraProperties)
    {
        zoom = distance = orbitCameraProperties.distance;
        initOrbitRotation = orbitCameraProperties.initOrbitRotation;
        (x, y) = (initOrbitRotation.X, initOrbitRotation.Y);
        cam.Transform.LocalPosition = orbitCameraProperties.initPosition;
        target?.LocalPosition = orbitCameraProperties.targetPosition;
        (MIN_ZOOM, MAX_ZOOM) = (orbitCameraProperties.zoomLimits.X, orbitCameraProperties.zoomLimits.Y);
    }

    protected override void OnLateUpdate()
    {
        var turn = (canvasDragCam?.GetInput() ?? Vector2.Zero) * speed * Clock.FrameTime;
        var pinch = canvasDragCam?.GetZoom() ?? 0;
        x += turn.X;
        y -= turn.Y;
        zoom = Maths.Clamp(Maths.Lerp(zoom, zoom - pinch, Clock.FrameTime * zoomSpeed), MIN_ZOOM, MAX_ZOOM);
        distance = Maths.Lerp(distance, zoom, Clock.FrameTime);
        if (target is null)
            return;

        x = ClampAngle(x, xMinLimit, xMaxLimit);
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        var goal = target.Position + Rotations.Euler(y, x, 0).Turn(-distance * Vector3.UnitZ);
        cam.Transform.Position = Maths.Lerp(cam.Transform.Position, goal, Clock.FrameTime * damping);
        cam.Transform.LookAt(target.Position);
    }
}
