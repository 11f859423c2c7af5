/*
 * Compares icons and shadows that PaintedPieces lays as pictures with the same shapes drawn
 * directly by Skia. Paint runs a drawing on a white bitmap of its own, and AssertAlike counts the
 * pixels in which two such bitmaps differ and disposes of both. A second test covers the drawings
 * that PaintedPieces turns down by returning false, which leaves them to the caller.
 */
using SkiaSharp;

namespace Kestrova.Tests.Graphics;

public class PaintedPiecesTests
{
    const int Side = 160;

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(1.44f, 0.3f)]
    [InlineData(2f, 0.5f)]
    public void Icons_and_shadows_laid_as_pictures_match_what_skia_draws_at_any_scale(float scale, float fraction)
    {
        var glyph = new Glyph("M4 7h16M4 12h16M12 3q-8 9 0 18");
        var ink = new Color(0.1f, 0.2f, 0.6f);
        AssertAlike(Paint(scale, fraction, brush => Assert.True(PaintedPieces.DrawGlyph(brush, glyph, new(3, 5), 48, 24, 1.75f, ink))),
            Paint(scale, fraction, brush =>
            {
                var paint = brush.Paint(ink);
                (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, 1.75f, SKStrokeCap.Round, SKStrokeJoin.Round);
                brush.Canvas.Translate(3, 5);
                // The icon is asked for at 48 from a drawing 24 wide, so its path is drawn at 48 /
                // 24 = 2.
                brush.Canvas.Scale(2);
                brush.Canvas.DrawPath(glyph.Path, paint);
            }), scale, tolerance: 64);

        var box = SKRect.Create(12, 16, 90, 70);
        var shade = Color.Black;
        AssertAlike(Paint(scale, fraction, brush => Assert.True(PaintedPieces.DrawShadow(brush, box, 12, 6, shade))),
            Paint(scale, fraction, brush =>
            {
                // The blur is disposed of when this block ends, so it is taken off the paint
                // before then.
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
                var paint = brush.Paint(shade);
                paint.MaskFilter = blur;
                brush.Canvas.DrawRoundRect(box, 12, 12, paint);
                paint.MaskFilter = null;
            }), scale, tolerance: 6);
    }

    [Fact]
    public void What_a_picture_cannot_show_is_left_to_skia()
    {
        var glyph = new Glyph("M4 7h16");
        Paint(1, 0, brush =>
        {
            // A shadow too small for its own corners, and any drawing on a turned canvas.
            Assert.False(PaintedPieces.DrawShadow(brush, SKRect.Create(0, 0, 20, 20), 12, 6, Color.Black));
            // Turned only after the small shadow was tried, so that its size alone explains that
            // refusal: two corners of 12 need 24, and it has 20.
            brush.Canvas.RotateDegrees(30);
            Assert.False(PaintedPieces.DrawGlyph(brush, glyph, default, 24, 24, 1.75f, Color.Black));
            Assert.False(PaintedPieces.DrawShadow(brush, SKRect.Create(0, 0, 100, 100), 4, 2, Color.Black));
        });
    }

    // Half faded, on a canvas that is scaled and moved by part of a pixel.
    static SKBitmap Paint(float scale, float fraction, Action<Brush> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo((int)(Side * scale), (int)(Side * scale), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        // Moved before scaling, so the fraction is one of a bitmap pixel and not of a scaled unit.
        canvas.Translate(fraction, fraction);
        canvas.Scale(scale);
        draw(new Brush(canvas, new(Side), Opacity: 0.5f));
        return bitmap;
    }

    // Pieces are laid on whole pixels, so they may sit up to half a pixel from where Skia puts them: an icon's edge may differ
    // much there, a shadow only a little.
    static void AssertAlike(SKBitmap laid, SKBitmap drawn, float scale, int tolerance)
    {
        using (laid)
        using (drawn)
        {
            var (inked, apart) = (0, 0);
            for (var y = 0; y < laid.Height; y++)
            {
                for (var x = 0; x < laid.Width; x++)
                {
                    var (a, b) = (laid.GetPixel(x, y), drawn.GetPixel(x, y));
                    // A pixel counts as inked when either bitmap is darker than the white ground
                    // there, so a shape missing from one of them still counts.
                    inked += a.Red < 250 || b.Red < 250 ? 1 : 0;
                    apart += Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > tolerance ? 1 : 0;
                }
            }
            // Two empty bitmaps would agree perfectly. The area grows with the square of the
            // scale, so at 2 more than 400 pixels are needed.
            Assert.True(inked > 100 * scale * scale, "Nothing was drawn.");
            Assert.True(apart < inked / 10, $"{apart} of {inked} pixels differ at {scale}.");
        }
    }
}
