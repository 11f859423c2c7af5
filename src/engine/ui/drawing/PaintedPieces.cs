using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// Icons and soft shadows, painted once on the processor at the size they take on the screen and then laid as pictures.
/// Drawn afresh, each would be a path or a blur for the GPU, and a kind of drawing that a software GPU first compiles at length;
/// as pictures they cost what a picture costs.
/// </summary>
static class PaintedPieces
{
    // Colours and sizes come and go with the screens; a screen's worth of pieces is far fewer.
    const int MostPieces = 256;

    // How finely sizes are told apart, in parts of a pixel.
    const float Steps = 4;

    static readonly Dictionary<(object What, int Size, int Blur, SKColor Color), SKImage> pieces = [];
    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);

    /// <summary>
    /// Draws a glyph stroked or filled on the square of <paramref name="side"/> at <paramref name="corner"/>, with its pixels
    /// on the screen's. False when the canvas is turned or skewed, where a picture would not be sharp.
    /// </summary>
    public static bool DrawGlyph(Brush brush, Glyph glyph, Vector2 corner, float side, float grid, float strokeWidth, Color color)
    {
        if (ScaleOf(brush.Canvas) is not { } scale)
            return false;
        var pixels = side * scale;
        var size = Step(pixels);
        // Round ends and joins reach half the stroke past the grid, and smoothing one pixel more.
        var margin = (int)MathF.Ceiling(strokeWidth * pixels / grid / 2) + 1;
        var ink = color.ToSkia(1);
        var piece = Find((glyph, size, 0, (SKColor)ink), () =>
        {
            var width = (int)MathF.Ceiling(size / Steps) + 2 * margin;
            using var surface = SKSurface.Create(new SKImageInfo(width, width, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var paint = new SKPaint { IsAntialias = true, ColorF = ink, IsStroke = !glyph.IsSolid, StrokeWidth = strokeWidth };
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            surface.Canvas.Translate(margin, margin);
            surface.Canvas.Scale(size / Steps / grid);
            surface.Canvas.DrawPath(glyph.Path, paint);
            return surface.Snapshot();
        });
        var at = Snap(brush.Canvas.TotalMatrix.MapPoint(corner.X, corner.Y)) - new SKPointI(margin, margin);
        Lay(brush, () => brush.Canvas.DrawImage(piece, at.X, at.Y, exact, Fade(brush)));
        return true;
    }

    /// <summary>
    /// Draws the soft shadow of a rounded rectangle, blurred by <paramref name="sigma"/>, from a picture of its corners and edges.
    /// False where it cannot: a turned canvas, or a rectangle too small to hold the corners.
    /// </summary>
    public static bool DrawShadow(Brush brush, SKRect box, float radius, float sigma, Color color)
    {
        if (ScaleOf(brush.Canvas) is not { } scale)
            return false;
        var device = brush.Canvas.TotalMatrix.MapRect(box);
        var (left, top, right, bottom) = (Round(device.Left), Round(device.Top), Round(device.Right), Round(device.Bottom));
        var (corner, blur) = (Step(radius * scale), Step(sigma * scale));
        var reach = (int)MathF.Ceiling(3 * blur / Steps);
        // From a side to where the shadow no longer changes along it: the corner's curve, and the blur's reach past it.
        var inner = (int)MathF.Ceiling(corner / Steps) + reach;
        if (right - left < 2 * inner + 1 || bottom - top < 2 * inner + 1)
            return false;

        var ink = color.ToSkia(1);
        var outer = reach + inner;
        var piece = Find((typeof(Shadow), corner, blur, (SKColor)ink), () =>
        {
            var width = 2 * outer + 1;
            using var surface = SKSurface.Create(new SKImageInfo(width, width, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / Steps);
            using var paint = new SKPaint { IsAntialias = true, ColorF = ink, MaskFilter = filter };
            surface.Canvas.DrawRoundRect(SKRect.Create(reach, reach, 2 * inner + 1, 2 * inner + 1), corner / Steps, corner / Steps, paint);
            return surface.Snapshot();
        });

        // Nine pieces: the corners as they are, the edges and the middle stretched from the one row or column between them.
        int[] across = [left - reach, left + inner, right - inner, right + reach];
        int[] down = [top - reach, top + inner, bottom - inner, bottom + reach];
        int[] from = [0, outer, outer + 1, 2 * outer + 1];
        var fade = Fade(brush);
        Lay(brush, () =>
        {
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 3; column++)
                {
                    var source = SKRect.Create(from[column], from[row], from[column + 1] - from[column], from[row + 1] - from[row]);
                    var target = new SKRect(across[column], down[row], across[column + 1], down[row + 1]);
                    brush.Canvas.DrawImage(piece, source, target, exact, fade);
                }
            }
        });
        return true;
    }

    static void Clear()
    {
        foreach (var piece in pieces.Values)
            piece.Dispose();
        pieces.Clear();
    }

    static SKImage Find((object, int, int, SKColor) key, Func<SKImage> paint)
    {
        if (pieces.TryGetValue(key, out var known))
            return known;
        if (pieces.Count >= MostPieces)
            Clear();
        return pieces[key] = paint();
    }

    // The pixels on the screen that one unit of the canvas takes, where it is only moved and evenly scaled.
    static float? ScaleOf(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.ScaleX > 0 && MathF.Abs(matrix.ScaleX - matrix.ScaleY) < 1e-3f
            && matrix.Persp0 == 0 && matrix.Persp1 == 0 ? matrix.ScaleX : null;
    }

    static int Step(float pixels) => (int)MathF.Round(pixels * Steps);

    static int Round(float pixels) => (int)MathF.Round(pixels);

    static SKPointI Snap(SKPoint point) => new(Round(point.X), Round(point.Y));

    static SKPaint Fade(Brush brush)
    {
        var paint = brush.Paint(Color.White);
        paint.IsAntialias = false;
        return paint;
    }

    // Pieces are laid on the screen's own pixels, whatever the canvas's scale.
    static void Lay(Brush brush, Action draw)
    {
        var saved = brush.Canvas.Save();
        brush.Canvas.ResetMatrix();
        draw();
        brush.Canvas.RestoreToCount(saved);
    }
}
