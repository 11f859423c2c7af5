using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>A rounded rectangle: flat, shaded from top to bottom, or filled with a picture that its colour tints.</summary>
public sealed class Image : Graphic, IPainted, ITouchArea
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly Dictionary<float, SKMaskFilter> blurs = [];

    public Texture? Texture
    {
        get;
        set
        {
            var old = field;
            if (SetVisual(ref field, value) && OwnsTexture)
                old?.Dispose();
        }
    }

    /// <summary>Whether the texture is freed when it is replaced and when the image is destroyed. Off by default.</summary>
    public bool OwnsTexture { get; set; }

    public ImageFit Fit { get; set => SetVisual(ref field, value); }

    /// <summary>Drawn in place of a picture that is missing or not decoded yet. Without it, no picture means a flat colour.</summary>
    public Color? Placeholder { get; set => SetVisual(ref field, value); }

    /// <summary>The colour at the bottom edge, for a gradient.</summary>
    public Color? BottomColor { get; set => SetVisual(ref field, value); }

    /// <summary>The share of the height, from the top, over which a gradient runs. All of it by default.</summary>
    public float GradientShare { get; set => SetVisual(ref field, value); } = 1;

    /// <summary>Anything from half the shorter side up makes a pill.</summary>
    public float Radius { get; set => SetVisual(ref field, value); }

    public Color BorderColor { get; set => SetVisual(ref field, value); }

    public float BorderWidth { get; set => SetVisual(ref field, value); } = 1;

    public Shadow? Shadow { get; set => SetVisual(ref field, value); }

    /// <summary>Laid over the image, for hover and press looks that leave its own colour alone.</summary>
    public Color Wash { get; set => SetVisual(ref field, value); }

    /// <summary>A line around the outside, for the keyboard's focus.</summary>
    public Color Ring { get; set => SetVisual(ref field, value); }

    /// <summary>How much of the width is drawn, from the left: 0 to 1.</summary>
    public float Fill { get; set => SetVisual(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;

    /// <summary>Whether touches stop here, even where it is transparent. On by default.</summary>
    public bool BlocksTouches { get; set; } = true;

    bool ITouchArea.Takes(Vector2 point) => BlocksTouches;

    void IPainted.Paint(Brush brush)
    {
        var box = SKRect.Create(brush.Size.X * Fill, brush.Size.Y);
        if (box.Width <= 0 || box.Height <= 0)
            return;
        if (Shadow is { } shadow && shadow.Color.A * brush.Opacity > 0)
        {
            var under = SKRect.Create(0, shadow.Drop, box.Width, box.Height);
            if (!PaintedPieces.DrawShadow(brush, under, RadiusIn(under), shadow.Blur / 2, shadow.Color))
            {
                var paint = brush.Paint(shadow.Color);
                paint.MaskFilter = blurs.GetValueOrDefault(shadow.Blur) ?? (blurs[shadow.Blur] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2));
                Draw(brush, under, paint);
            }
        }

        if (Texture is { IsDisposed: false } texture)
            PaintPicture(brush, box, texture);
        else if (BottomColor is { } bottom)
            PaintShaded(brush, box, SKShader.CreateLinearGradient(default, new(0, box.Bottom * GradientShare), [Color.ToSkia(), bottom.ToSkia()], null, SKShaderTileMode.Clamp));
        else
            Draw(brush, box, brush.Paint(Placeholder ?? Color));

        Draw(brush, box, brush.Paint(Wash));
        Outline(brush, box, BorderColor, BorderWidth, -BorderWidth / 2);
        Outline(brush, box, Ring, 2, 3);
    }

    internal override void OnAttached(bool attached)
    {
        if (!attached)
            Texture = null;
    }

    void PaintPicture(Brush brush, SKRect box, Texture texture)
    {
        var natural = new Vector2(texture.Width, texture.Height);
        var ratio = brush.Size / natural;
        var drawn = Fit switch
        {
            ImageFit.Cover => natural * MathF.Max(ratio.X, ratio.Y),
            ImageFit.Contain => natural * MathF.Min(ratio.X, ratio.Y),
            _ => brush.Size,
        };
        var corner = (brush.Size - drawn) / 2;
        var place = SKRect.Create(corner.X, corner.Y, drawn.X, drawn.Y);
        box.Intersect(place);

        var device = brush.Canvas.TotalMatrix;
        if (brush.Canvas.QuickReject(box))
            return;
        if (texture.ImageFor(drawn * new Vector2(device.ScaleX, device.SkewY).Length()) is not { } picture)
        {
            Draw(brush, box, brush.Paint(Placeholder ?? Color.Clear));
            return;
        }
        var fit = new SKMatrix(drawn.X / picture.Width, 0, corner.X, 0, drawn.Y / picture.Height, corner.Y, 0, 0, 1);
        using var tint = Color == Color.White ? null : SKColorFilter.CreateBlendMode((SKColor)Color.ToSkia(), SKBlendMode.Modulate);
        PaintShaded(brush, box, picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, fit), tint);
    }

    void PaintShaded(Brush brush, SKRect box, SKShader shader, SKColorFilter? tint = null)
    {
        using (shader)
        {
            var paint = brush.Paint(Color.White);
            (paint.Shader, paint.ColorFilter) = (shader, tint);
            Draw(brush, box, paint);

            // The shared paint must not keep the picture alive.
            paint.Reset();
        }
    }

    void Outline(Brush brush, SKRect box, Color color, float width, float outset)
    {
        if (color.A <= 0 || width <= 0)
            return;
        var paint = brush.Paint(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        Draw(brush, SKRect.Inflate(box, outset, outset), paint, outset);
    }

    float RadiusIn(SKRect box, float outset = 0) => Radius > 0 ? MathF.Min(Radius + outset, MathF.Min(box.Width, box.Height) / 2) : 0;

    void Draw(Brush brush, SKRect box, SKPaint paint, float outset = 0)
    {
        if (paint.ColorF.Alpha <= 0)
            return;
        var radius = RadiusIn(box, outset);

        // Square edges on whole pixels need no smoothing, and large ones are filled much faster without it.
        paint.IsAntialias = radius > 0 || brush.Canvas.TotalMatrix.SkewX != 0;
        brush.Canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
