namespace Kestrova.Engine;

/// <summary>Places the flowing children of its object. An object has one at the most.</summary>
public abstract class Layout : Component
{
    /// <summary>The room between neighbours.</summary>
    public float Spacing { get; set => SetLayout(ref field, value); }

    internal abstract float NaturalWidth();

    internal abstract float HeightAt(float width);

    /// <param name="area">On paper, inside the padding.</param>
    internal abstract void Arrange(Rect area);

    internal override void OnAttached(bool attached) => Rect.Layout = attached ? this : null;

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}
