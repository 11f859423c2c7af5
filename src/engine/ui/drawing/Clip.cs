namespace Kestrova.Engine;

/// <summary>Cuts what lies below its object to the object's rectangle, for drawing and for touches.</summary>
public sealed class Clip : Component
{
    public float Radius { get; set => SetVisual(ref field, value); }

    internal override void OnAttached(bool attached) => Rect.Clip = attached ? this : null;
}
