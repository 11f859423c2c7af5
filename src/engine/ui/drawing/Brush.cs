using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>What a component needs to draw itself on its rectangle's paper.</summary>
readonly record struct Brush(SKCanvas Canvas, Vector2 Size, float Opacity)
{
    static readonly SKPaint shared = new();

    /// <summary>The one paint, set up afresh.</summary>
    public SKPaint Paint(Color color)
    {
        shared.Reset();
        shared.IsAntialias = true;
        shared.ColorF = color.ToSkia(Opacity);
        return shared;
    }
}
