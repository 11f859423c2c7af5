namespace Kestrova.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) both) => new(both.Sides, both.Ends, both.Sides, both.Ends);
}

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
