namespace Kestrova.Engine;

/// <summary>A half-line in the world; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>Shows the world along its object's +Z, over the whole window or into a texture.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    static Camera() => RunState.OnReset(running.Clear);

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => running;

    /// <summary>The camera whose picture is uppermost in the window, if any.</summary>
    public static Camera? Main => running.FindLast(camera => camera.DrawsToWindow);

    /// <summary>Cameras draw from the lowest depth to the highest; among equals, the one enabled last draws last.</summary>
    public float Depth
    {
        get;
        set
        {
            if (SetVisual(ref field, value) && running.Remove(this))
                OnEnable();
        }
    }

    public ClearMode Clear { get; set => SetVisual(ref field, value); }

    public Color Background { get; set => SetVisual(ref field, value); } = RenderSettings.Haze;

    /// <summary>Vertical, in degrees: 60 by default, and kept between 1 and 179.</summary>
    public float FieldOfView { get; set => SetVisual(ref field, Math.Clamp(value, 1, 179)); } = 60;

    /// <summary>How far above the picture's middle the view's axis lies, in half heights. It shows more floor without tilting.</summary>
    public float LensShift { get; set => SetVisual(ref field, value); }

    public float NearClip { get; set => SetVisual(ref field, value); } = 0.3f;

    public float FarClip { get; set => SetVisual(ref field, value); } = 2000;

    /// <summary>Where it draws instead of the window.</summary>
    public RenderTexture? TargetTexture { get; set => SetVisual(ref field, value); }

    /// <summary>
    /// Makes this a baking camera: instead of the world it shows the whole picture that this material paints on the room sphere,
    /// laid flat over the target texture. Without a target it draws nothing.
    /// </summary>
    public Material? FlatMaterial { get; set => SetVisual(ref field, value); }

    public bool DrawsToWindow => TargetTexture == null && FlatMaterial == null;

    public Vector2 PixelSize => TargetTexture is { } target ? new(target.Width, target.Height) : Display.Size;

    /// <summary>From the world to the camera's own space. The scale of its object does not count.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>From the camera's space to clip space: what is seen lies between -W and W on every axis, and W is its depth.</summary>
    public Matrix4x4 Projection => new()
    {
        M11 = FocalLength * 2 / PixelSize.X,
        M22 = FocalLength * 2 / PixelSize.Y,
        M32 = LensShift,
        M33 = (FarClip + NearClip) / (FarClip - NearClip),
        M34 = 1,
        M43 = -2 * FarClip * NearClip / (FarClip - NearClip),
    };

    public Matrix4x4 WorldToClip => View * Projection;

    /// <summary>How many pixels a length of 1 covers at a depth of 1.</summary>
    float FocalLength => PixelSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    Vector2 AxisPixel => PixelSize / 2 * new Vector2(1, 1 + LensShift);

    /// <summary>Pixels from the bottom left in X and Y, and in Z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new(AxisPixel + seen.AsVector2() * FocalLength / seen.Z, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Transform.Position + Through(point.AsVector2()) * point.Z;

    public Ray ScreenToRay(Vector2 point) => new(Transform.Position, Vector3.Normalize(Through(point)));

    /// <summary>Draws into the target texture now, without waiting for the frame.</summary>
    public void Render()
    {
        if (Gpu.IsRunning && TargetTexture is { IsDisposed: false } target)
            CameraPass.DrawToTexture(this, target);
    }

    protected override void OnEnable() => running.Insert(running.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => running.Remove(this);

    Vector3 Through(Vector2 pixel) => Transform.Rotation.Turn(new((pixel - AxisPixel) / FocalLength, 1));
}
