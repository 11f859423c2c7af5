using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// The last pictures of the canvases in the world. While a canvas's UI stays as it was and its camera sees it face on at the
/// same size, turning the camera only moves it, and its picture is moved rather than painted again. A picture is painted
/// opaque and laid at the canvas's opacity, so that a fade paints nothing either.
/// </summary>
static class WorldPictures
{
    static readonly Dictionary<Canvas, Picture> pictures = [];
    static readonly HashSet<Canvas> shown = [];

    static WorldPictures() => Gpu.Stopping += () =>
    {
        foreach (var picture in pictures.Values)
            picture.Layer.Dispose();
        pictures.Clear();
        shown.Clear();
    };

    /// <summary>Where each canvas's picture goes, and whether it must be painted first.</summary>
    /// <param name="isStale">Whether the UI may have changed since the last frame.</param>
    /// <returns>Null when a canvas cannot be shown from a picture, because its camera sees it at a slant or very close.</returns>
    public static List<Placed>? Place(IEnumerable<Canvas> canvases, bool isStale)
    {
        var placed = new List<Placed>();
        foreach (var canvas in canvases)
        {
            if (UiPainter.ToDevice(canvas) is not { } toDevice)
                continue;
            if (toDevice.Persp0 != 0 || toDevice.Persp1 != 0)
                return null;

            var area = toDevice.MapRect(UiPainter.PaintedBounds(canvas.Rect));
            var corner = new SKPointI((int)MathF.Floor(area.Left), (int)MathF.Floor(area.Top));
            var size = new SKSizeI((int)MathF.Ceiling(MathF.Round(area.Width, 2)) + 1, (int)MathF.Ceiling(MathF.Round(area.Height, 2)) + 1);
            if (size.Width <= 0 || size.Height <= 0 || size.Width > Display.Width || size.Height > Display.Height)
                return null;

            var look = new Look(toDevice.ScaleX, toDevice.SkewX, toDevice.SkewY, toDevice.ScaleY);
            if (pictures.GetValueOrDefault(canvas) is not { } picture || (picture.Layer.Width, picture.Layer.Height) != (size.Width, size.Height))
            {
                pictures.GetValueOrDefault(canvas)?.Layer.Dispose();
                pictures[canvas] = picture = new(new(size.Width, size.Height));
            }
            shown.Add(canvas);
            var toPicture = toDevice.PostConcat(SKMatrix.CreateTranslation(-corner.X, -corner.Y));
            var repaint = isStale || picture.Look != look ? (toPicture, look) : ((SKMatrix, Look)?)null;
            placed.Add(new(canvas, picture, corner, UiPainter.OpacityOf(canvas), repaint));
        }
        return placed;
    }

    /// <summary>Paints the picture of a canvas placed with a new look.</summary>
    public static void Paint(Placed placed)
    {
        if (placed.Repaint is not var (toPicture, look))
            return;
        UiPainter.Paint(placed.Picture.Layer.Begin(), placed.Canvas.Rect, toPicture, opacity: 1);
        placed.Picture.Look = look;
    }

    /// <summary>Lets go of the pictures of canvases that were not placed since the last call.</summary>
    public static void EndFrame()
    {
        foreach (var gone in pictures.Keys.Where(canvas => !shown.Contains(canvas)).ToList())
        {
            pictures[gone].Layer.Dispose();
            pictures.Remove(gone);
        }
        shown.Clear();
    }

    internal readonly record struct Look(float ScaleX, float SkewX, float SkewY, float ScaleY);

    internal sealed class Picture(LayerPicture layer)
    {
        public LayerPicture Layer { get; } = layer;

        public Look? Look { get; set; }
    }

    /// <param name="Opacity">How opaque the picture is laid over the window.</param>
    internal readonly record struct Placed(Canvas Canvas, Picture Picture, SKPointI Corner, float Opacity, (SKMatrix ToPicture, Look Look)? Repaint);
}
