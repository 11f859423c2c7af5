using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Draws the canvases on a Skia canvas that covers the window.</summary>
static class UiPainter
{
    /// <summary>How far shadows and badges reach beyond their rectangles.</summary>
    public const float Overhang = 64;

    // Text and icons may stray a little beyond their rectangles too.
    const float AntialiasReach = 12;

    static TileCover? Covered;

    public static void PaintWorld(SKCanvas target, Camera camera)
    {
        foreach (var canvas in Canvas.InTheWorld.Where(canvas => canvas.WorldCamera == camera))
            Paint(target, canvas);
    }

    /// <summary>Whether there is anything to paint over the cameras' pictures.</summary>
    public static bool HasOverlay => Canvas.Overlays.Any() || ScreenOverlay.Running.Exists(overlay => overlay.Color.A > 0);

    /// <summary>Paints the overlay canvases, and notes in <paramref name="covered"/> where they painted.</summary>
    public static void PaintOverlay(SKCanvas target, TileCover covered)
    {
        Covered = covered;
        try
        {
            foreach (var canvas in Canvas.Overlays)
                Paint(target, canvas);
        }
        finally
        {
            Covered = null;
        }
        foreach (var overlay in ScreenOverlay.Running.Where(overlay => overlay.Color.A > 0).OrderByDescending(overlay => overlay.Depth))
        {
            target.DrawColor(overlay.Color.ToSkia(), SKBlendMode.SrcOver);
            covered.Add(SKRect.Create(Display.Width, Display.Height));
        }
    }

    public static SKColorF ToSkia(this Color color, float opacity = 1) => new(color.R, color.G, color.B, color.A * opacity);

    public static Vector2 Map(this SKMatrix matrix, Vector2 point) => matrix.MapPoint(point.X, point.Y) is var p ? new(p.X, p.Y) : default;

    static void Paint(SKCanvas target, Canvas canvas)
    {
        if (ToDevice(canvas) is { } toDevice)
            Paint(target, canvas.Rect, toDevice, OpacityOf(canvas));
    }

    /// <summary>How opaque a canvas is painted, with its own fade and those of the groups above it.</summary>
    internal static float OpacityOf(Canvas canvas) => canvas.Fade * CanvasGroup.OpacityOf(canvas.Object.Parent);

    /// <summary>From a canvas's paper to Skia's pixels of the window, from the top left; none when it is behind its camera.</summary>
    internal static SKMatrix? ToDevice(Canvas canvas) => canvas.PaperToScreen()?.PostConcat(new(1, 0, 0, 0, -1, Display.Height, 0, 0, 1));

    internal static void Paint(SKCanvas target, UiRect rect, SKMatrix toContainer, float opacity)
    {
        opacity *= rect.Group?.Opacity ?? 1;
        var bounds = SKRect.Create(rect.PlacedSize.X, rect.PlacedSize.Y);

        // A long list costs only the items in view.
        if (opacity <= 0 || (rect is { Floats: false, Container.Layout: not null }
            && target.QuickReject(toContainer.MapRect(SKRect.Inflate(bounds, Overhang, Overhang)))))
            return;

        target.Save();
        target.Concat(toContainer);
        if (PaintComponents(rect.Object.Components, new(target, rect.PlacedSize, opacity)) is var reach and >= 0)
            Covered?.Add(target.TotalMatrix.MapRect(SKRect.Inflate(bounds, reach, reach)));
        if (rect.Clip is { Radius: > 0 } rounded)
        {
            using var shape = new SKRoundRect(bounds, rounded.Radius);
            target.ClipRoundRect(shape, antialias: true);
        }
        else if (rect.Clip is not null)
        {
            target.ClipRect(bounds);
        }

        var children = rect.Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, Transform: UiRect { Canvas: null } child })
                Paint(target, child, child.PaperToContainer(), opacity);
        }
        target.Restore();
    }

    /// <summary>
    /// Where a rectangle and what it holds may paint, on its own paper: a card that opens beside its marker lies beyond the
    /// marker's rectangle. What a clipping rectangle holds stays within it, and what is wholly faded out takes no room.
    /// </summary>
    internal static SKRect PaintedBounds(UiRect rect) => SKRect.Inflate(ContentBounds(rect), Overhang, Overhang);

    static SKRect ContentBounds(UiRect rect)
    {
        var bounds = SKRect.Create(rect.PlacedSize.X, rect.PlacedSize.Y);
        if (rect.Clip is null)
        {
            foreach (var child in rect.Object.Children)
            {
                if (child is { Active: true, Transform: UiRect { Canvas: null } inner } && inner.Group is not { Opacity: <= 0 })
                    bounds.Union(inner.PaperToContainer().MapRect(ContentBounds(inner)));
            }
        }
        return bounds;
    }

    /// <summary>An object's image is its background, whenever it was added.</summary>
    /// <returns>How far beyond the rectangle the paint may reach; below zero when nothing was painted.</returns>
    static float PaintComponents(IReadOnlyList<Component> components, Brush brush)
    {
        var reach = -1f;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPainted { IsBlank: false } painted and Component { IsRunning: true } && painted is Image == (pass == 0))
                {
                    painted.Paint(brush);
                    reach = MathF.Max(reach, painted is Image { Shadow: { } shadow } ? AntialiasReach + 1.5f * shadow.Blur + shadow.Drop : AntialiasReach);
                }
            }
        }
        return reach;
    }
}
