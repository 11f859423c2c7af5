namespace Kestrova.Engine;

/// <summary>Something drawn in a UI rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => SetVisual(ref field, value); } = Color.White;
}
