namespace Kestrova.Engine;

/// <summary>Scales the canvas on its object so that it is at least as many units wide and high as the reference.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The reference of a canvas without a scaler: every screen is laid out to work in this much room or more.</summary>
    public static readonly Vector2 SmallestLayout = new(1024, 750);

    public Vector2 ReferenceResolution { get; set => SetVisual(ref field, value); } = SmallestLayout;

    internal static float ScaleFor(Vector2 reference) => MathF.Min(Display.Width / reference.X, Display.Height / reference.Y);
}
