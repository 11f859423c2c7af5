namespace Kestrova.CoreTech.Cameras;

// The objects that make up a rig, and the standard paths.
public abstract partial class WaypointRig
{
    /// <summary>With an input factor of 20, a drag across the window goes about half-way round.</summary>
    const float RingSeconds = 15;

    const float ArcSeconds = 6;
    const int RingWaypoints = 24;
    const float RadiusPerDiagonal = 0.8f;
    const float DefaultRadius = 40;

    /// <summary>Carries <see cref="helperXZ"/> along the ring.</summary>
    public PathMover splineXZ { get; } = new() { Duration = RingSeconds };

    /// <summary>Carries <see cref="helperY"/> along the arc: its height lifts the camera, and its Z adds to the distance.</summary>
    public PathMover splineY { get; } = new() { Duration = ArcSeconds };

    public SceneObject helperXZ { get; } = new("HelperXZ");

    public SceneObject helperY { get; } = new("HelperY");

    /// <summary>Follows the ring and stays level, facing the target.</summary>
    public SceneObject cameraPivotXZ { get; } = new("CameraPivotXZ");

    /// <summary>Beneath the outer pivot; it keeps the distance.</summary>
    public SceneObject cameraPivotY { get; } = new("CameraPivotY");

    public SceneObject cameraGO { get; } = new("Camera");

    public SceneObject cameraTarget { get; } = new("CameraTarget");

    /// <summary>Its lens is a little long, as for a photograph of a building.</summary>
    public Camera Camera { get; } = new() { FieldOfView = 45 };

    /// <summary>Makes the object that holds this rig and all its parts. It belongs at the world's origin, unturned.</summary>
    public SceneObject Assemble(string name) =>
        new SceneObject(name).With(this).Holding(
            helperXZ.With(splineXZ),
            helperY.With(splineY),
            cameraTarget,
            cameraPivotXZ.Holding(cameraPivotY.Holding(cameraGO.With(Camera).With(new SphereCollider()))));

    /// <summary>Lays the standard paths at a distance that suits the building which the model has at the target.</summary>
    public void LayPathsRound(Vector3 target, SceneObject? model)
    {
        var building = model is null ? null : BuildingBounds.Near(target, model);
        LayPaths(target, building is { } box ? RadiusPerDiagonal * box.Size.Length() : DefaultRadius);
    }

    /// <summary>
    /// Lays the standard paths: a ring that begins on the target's -Z side and lets the building follow the finger, and an arc
    /// from eye level to well above the roof. Call it before navigation is enabled.
    /// </summary>
    /// <param name="radius">The camera's distance from the target, before the zoom is added.</param>
    public void LayPaths(Vector3 target, float radius)
    {
        var eyeLevel = 0.08f * radius;
        var ring = Enumerable.Range(0, RingWaypoints)
            .Select(index => Rotations.Euler(0, 360f * index / RingWaypoints, 0).Turn(-radius * Vector3.UnitZ))
            .Select(offset => target with { Y = eyeLevel } + offset);
        splineXZ.Path = new(ring, closed: true);
        splineY.Path = new(
        [
            new(0, eyeLevel, 0),
            new(0, target.Y + 0.8f * radius, -0.1f * radius),
            new(0, target.Y + 1.5f * radius, -0.5f * radius),
        ]);
    }
}
