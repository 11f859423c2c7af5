/*
 * Paints a glyph centred in its rectangle, through PaintedPieces.DrawGlyph or, when that returns
 * false, as a path on the canvas.
 */
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Draws a glyph as large as its rectangle allows.</summary>
public sealed class Icon : Graphic, IPainted
{
    const float Grid = 24, StrokeWidth = 1.75f;

    public Glyph? Glyph { get; set => SetVisual(ref field, value); }

    void IPainted.Paint(Brush brush)
    {
        if (Glyph is null)
            return;
        var side = MathF.Min(brush.Size.X, brush.Size.Y);
        // A 40 by 24 rectangle gives a side of 24 and a corner at (8, 0).
        var corner = (brush.Size - new Vector2(side)) / 2;
        if (PaintedPieces.DrawGlyph(brush, Glyph, corner, side, Grid, StrokeWidth, Color))
            return;
        var paint = brush.Paint(Color);
        (paint.IsStroke, paint.StrokeWidth) = (!Glyph.IsSolid, StrokeWidth);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        brush.Canvas.Save();
        brush.Canvas.Translate(corner.X, corner.Y);
        // Scales the stroke too: at a side of 48, the 1.75 line comes out 3.5 wide.
        brush.Canvas.Scale(side / Grid);
        brush.Canvas.DrawPath(Glyph.Path, paint);
        brush.Canvas.Restore();
    }
}
