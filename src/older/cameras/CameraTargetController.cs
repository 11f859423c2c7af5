using com.kestrova.model.vo.orbit;

/// <summary>Slides an orbit camera's target sideways between two limits, and turns it by what a slide overshoots.</summary>
public sealed class CameraTargetController : Behaviour
{
    /// <summary>How far beyond a limit a position may lie before it is brought back.</summary>
    const float Tolerance = 5;

    /// <summary>How far beyond the limit such a position ends up.</summary>
    const float Margin = 3;

    public required Transform target { get; init; }

    public OrbitCameraProperties? _orbitCameraProperties { get; private set; }

    public float acumSpeed { get; private set; }

    public float damping { get; set; } = 2;

    public float minX { get; set; } = -44;

    public float maxX { get; set; }

    public void SetupCameraProperties(OrbitCameraProperties orbitCameraProperties) =>
        (_orbitCameraProperties, acumSpeed) = (orbitCameraProperties, 0);

    public void MoveTarget(float speedX)
    {
        Log.Debug($"target.right\t: {target.Right}");
        acumSpeed = Clock.FrameTime * speedX;
        var position = target.Position;
        var wanted = Maths.Lerp(position.X, position.X + target.Right.X * speedX, Clock.FrameTime * damping);
        var allowed = Maths.Clamp(wanted, minX, maxX);
        target.Position = position with { X = allowed };
        if (allowed == wanted)
            return;

        acumSpeed = MathF.Abs(wanted - allowed);
        target.LocalRotation *= Rotations.Euler(0, acumSpeed, 0);
    }

    public Vector3 ClampTargetPosition(Vector3 targetPosition)
    {
        if (targetPosition.X > maxX + Tolerance)
            return targetPosition with { X = maxX + Margin };
        return targetPosition.X < minX - Tolerance ? targetPosition with { X = minX - Margin } : targetPosition;
    }
}
