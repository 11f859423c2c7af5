namespace Kestrova.Engine;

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
