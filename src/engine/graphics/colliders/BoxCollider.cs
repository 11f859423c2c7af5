namespace Kestrova.Engine;

/// <summary>A box in its object's space. Boxes do not notice each other, only a <see cref="SphereCollider"/>.</summary>
public sealed class BoxCollider(Bounds box) : Collider
{
    internal static readonly HashSet<BoxCollider> Running = [];

    static BoxCollider() => RunState.OnReset(Running.Clear);

    public Bounds Box => box;

    /// <summary>Whether a sphere in the world reaches into the box.</summary>
    public bool Touches(Vector3 center, float radius)
    {
        var world = Transform.WorldMatrix;
        if (!Matrix4x4.Invert(world, out var toLocal))
            return false;
        var closest = Vector3.Transform(box.ClosestPoint(Vector3.Transform(center, toLocal)), world);
        return Vector3.DistanceSquared(closest, center) <= radius * radius;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
