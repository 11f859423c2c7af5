namespace Kestrova.Engine;

/// <summary>Where an object is, relative to its parent. Matrices act on row vectors: local, then parent.</summary>
public class Transform
{
    // Eased cameras close in on their target for ever. Moves too small to see add up until they are worth a frame.
    const float VisibleStep = 4e-5f;

    Vector3 position, shownPosition, scale = Vector3.One;
    Quaternion rotation = Quaternion.Identity, shownRotation = Quaternion.Identity;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The transform that this one is relative to. What hangs below UI without being UI stands in the world on its own.</summary>
    public virtual Transform? Parent => Object.Parent?.Transform is { } parent and not UiRect ? parent : null;

    public virtual Vector3 LocalPosition
    {
        get => position;
        set
        {
            position = value;
            if (Vector3.Distance(value, shownPosition) > VisibleStep * MathF.Max(1, value.Length()))
                Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => rotation;
        set
        {
            rotation = value;
            if (MathF.Min((value - shownRotation).Length(), (value + shownRotation).Length()) > VisibleStep)
                Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => scale;
        set
        {
            if (scale != value)
                Moved();
            scale = value;
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * rotation : rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(scale);
            if (!rotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public virtual Matrix4x4 WorldMatrix => Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Points +Z at a place in the world.</summary>
    public void LookAt(Vector3 target)
    {
        if (target - Position is var direction && direction != Vector3.Zero)
            Rotation = Rotations.Looking(direction);
    }

    internal virtual void OnChildrenChanged() { }

    /// <summary>Whether it places a piece of the screen's own UI, which is painted apart from the world.</summary>
    private protected virtual bool IsOnScreen => false;

    private protected void Moved()
    {
        (shownPosition, shownRotation) = (position, rotation);
        if (Object is not { IsActiveInTree: true })
            return;
        if (IsOnScreen)
            Display.Invalidate();
        else
            Display.InvalidateWorld();
    }
}
