namespace Kestrova.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) both) => new(both.Sides, both.Ends, both.Sides, both.Ends);
}

/// <summary>
/// The part of its parent that a rectangle holds on to, in fractions from the bottom left. Along an axis where
/// <paramref name="Min"/> and <paramref name="Max"/> differ it stretches; along the others it has its own size.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor BottomRight = Point(1, 0);
    public static readonly Anchor TopEdge = new(new(0, 1), new(1, 1));
    public static readonly Anchor BottomEdge = new(new(0, 0), new(1, 0));
    public static readonly Anchor LeftEdge = new(new(0, 0), new(0, 1));
    public static readonly Anchor RightEdge = new(new(1, 0), new(1, 1));

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y));
}

/// <summary>Start is left or top.</summary>
public enum Align { Start, Center, End, Stretch }

static class AlignMath
{
    /// <summary>How much of the spare room lies before the aligned thing.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
