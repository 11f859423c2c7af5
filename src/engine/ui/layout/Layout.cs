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

    // Loops rather than queries: layout runs for every object of every screen, and the first screen pays for each query's
    // code the first time.

    /// <summary>The largest measure of the children, or 0 without any.</summary>
    internal static float Largest(IEnumerable<UiRect> children, Func<UiRect, float> measure)
    {
        var (largest, any) = (float.NegativeInfinity, false);
        foreach (var child in children)
            (largest, any) = (MathF.Max(largest, measure(child)), true);
        return any ? largest : 0;
    }

    // Sums are taken in double precision, as the queries did.
    internal static float Total(IEnumerable<UiRect> children, Func<UiRect, float> measure)
    {
        var total = 0d;
        foreach (var child in children)
            total += measure(child);
        return (float)total;
    }

    internal static float Total(IEnumerable<float> lengths)
    {
        var total = 0d;
        foreach (var length in lengths)
            total += length;
        return (float)total;
    }
}
