/*
 * Measures and places a rectangle and maps its paper to other spaces. WantedWidth and WantedHeight
 * ask the content, the layout and the children from the bottom up and remember the answers; Place
 * then hands out final sizes from the top down. InvalidateLayout drops the remembered answers here
 * and in every container above, and UpdateLayout climbs to the outermost container and places from
 * there. The matrices read the placed corner and size, so the layout must be up to date before
 * they are used.
 */
using SkiaSharp;

namespace Kestrova.Engine;

// Layout and drawing work on "paper": from a rectangle's top left, with Y down.
public sealed partial class UiRect
{
    Vector2 corner, size;
    /// <summary>
    /// True at first, so that the first Place arranges the children even when the size stays zero.
    /// </summary>
    bool needsLayout = true;
    float? naturalWidth;
    (float Width, float Height)? lastHeight;

    /// <summary>The size as last laid out.</summary>
    internal Vector2 PlacedSize => size;

    /// <summary>The area inside the padding, on paper.</summary>
    internal Rect Inner => new(Padding.Left, Padding.Top, size.X - Padding.Horizontal, size.Y - Padding.Vertical);

    internal IEnumerable<UiRect> FlowingChildren => ActiveChildren.Where(child => !child.Floats);

    /// <summary>
    /// A child with a Canvas is left out because it has no container and is laid out as a root of
    /// its own.
    /// </summary>
    IEnumerable<UiRect> ActiveChildren =>
        Object.Children.Where(child => child.Active).Select(child => child.Transform).OfType<UiRect>().Where(c => c.Canvas is null);

    /// <summary>The pivot's place relative to the container's pivot, Y up.</summary>
    Vector2 PivotPlace => Container is { } container
        ? (corner + PivotOnPaper - container.PivotOnPaper) * new Vector2(1, -1)
        : Vector2.Zero;

    /// <summary>
    /// Pivot counts Y from the bottom and paper from the top: pivot (0.5, 1) on a size of 100 by 40
    /// lies at (50, 0).
    /// </summary>
    Vector2 PivotOnPaper => new(Pivot.X * size.X, (1 - Pivot.Y) * size.Y);

    /// <summary>The width that it asks for.</summary>
    internal float WantedWidth()
    {
        naturalWidth ??= Width ?? (Aspect > 0 && Height is { } height ? height * Aspect : ContentWidth() + Padding.Horizontal);
        return LimitWidth(naturalWidth.Value);
    }

    /// <summary>The height that it asks for when it is that wide.</summary>
    internal float WantedHeight(float width)
    {
        // Only the answer for the last width is kept, since wrapping content changes height with
        // width. The limits are applied after it.
        if (lastHeight?.Width != width)
            lastHeight = (width, Height ?? (Aspect > 0 ? width / Aspect : ContentHeight(width - Padding.Horizontal) + Padding.Vertical));
        return LimitHeight(lastHeight.Value.Height);
    }

    /// <summary>
    /// The minimum wins where it is above the maximum.
    /// </summary>
    internal float LimitWidth(float width) => MathF.Max(MinWidth, MathF.Min(width, MaxWidth));

    internal float LimitHeight(float height) => MathF.Max(MinHeight, MathF.Min(height, MaxHeight));

    /// <summary>Gives the rectangle its place on its container's paper and lays out what it holds.</summary>
    internal void Place(float x, float y, float width, float height)
    {
        // Whole units keep edges sharp.
        corner = new(MathF.Round(x), MathF.Round(y));
        var newSize = Vector2.Max(Vector2.Zero, new(width, height));
        // A mere move ends here: children are placed on this rectangle's paper, so the new corner
        // carries them along.
        if (!needsLayout && newSize == size)
            return;
        (size, needsLayout) = (newSize, false);
        Layout?.Arrange(Inner);
        foreach (var child in ActiveChildren)
        {
            if (child.Floats || Layout is null)
                child.PlaceByAnchor(child.Floats ? new(0, 0, size.X, size.Y) : Inner);
        }
    }

    internal void InvalidateLayout()
    {
        // The containers are marked too, because their sizes may depend on this one and because
        // Place goes down only through marked or resized rectangles.
        for (var rect = this; rect?.Object is not null; rect = rect.Container)
            (rect.needsLayout, rect.naturalWidth, rect.lastHeight) = (true, null, null);
        Moved();
    }

    internal void UpdateLayout()
    {
        if (Container is { } container)
        {
            container.UpdateLayout();
        }
        else if (Canvas is { InWorld: false } overlay)
        {
            Place(0, 0, Display.Width / overlay.Scale, Display.Height / overlay.Scale);
        }
        else
        {
            // A root that is no overlay has no room given from outside, so it takes the size it
            // asks for.
            var width = WantedWidth();
            Place(0, 0, width, WantedHeight(width));
        }
    }

    /// <summary>From this rectangle's paper to its container's.</summary>
    internal SKMatrix PaperToContainer()
    {
        var shift = corner + new Vector2(Offset.X, -Offset.Y);
        if (LocalScale == Vector3.One && LocalRotation.IsIdentity)
            return SKMatrix.CreateTranslation(shift.X, shift.Y);
        var turn = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        var pivot = PivotOnPaper;
        // The terms off the diagonal change sign because paper has Y down while the rotation has Y
        // up. The pivot is moved to the origin first and back afterwards, so the rectangle turns
        // about it.
        return new SKMatrix(turn.M11, -turn.M21, shift.X + pivot.X, -turn.M12, turn.M22, shift.Y + pivot.Y, 0, 0, 1)
            .PreConcat(SKMatrix.CreateTranslation(-pivot.X, -pivot.Y));
    }

    /// <summary>From paper to the rectangle's own space, which has its origin at the pivot and Y up.</summary>
    internal SKMatrix PaperToLocal() => new(1, 0, -PivotOnPaper.X, 0, -1, PivotOnPaper.Y, 0, 0, 1);

    internal override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>None outside every canvas, and behind the camera.</summary>
    SKMatrix? PaperToScreen()
    {
        UpdateLayout();
        return Canvas?.PaperToScreen() ?? Container?.PaperToScreen()?.PreConcat(PaperToContainer());
    }

    float ContentWidth() => MathF.Max(
        Content?.NaturalWidth() ?? 0,
        Layout?.NaturalWidth() ?? Layout.Largest(FlowingChildren, child => child.WantedWidth() + child.Margin.Horizontal));

    /// <summary>
    /// Without a Layout the children lie over one another, so the highest one counts, not the sum.
    /// Each is measured at the width that PlaceByAnchor will give it.
    /// </summary>
    float ContentHeight(float width) => MathF.Max(
        Content?.HeightAt(width) ?? 0,
        Layout?.HeightAt(width) ?? Layout.Largest(FlowingChildren, child => child.WantedHeight(child.WidthIn(width)) + child.Margin.Vertical));

    /// <summary>
    /// A stretched width is its part of the room less the margins: anchors 0 to 0.5 in a room of
    /// 300 with margins of 20 give 130. Otherwise a wanted width is capped by the room only if the
    /// room is positive and no Width is set.
    /// </summary>
    float WidthIn(float room) => Width is null && Anchor.Min.X != Anchor.Max.X
        ? LimitWidth(room * (Anchor.Max.X - Anchor.Min.X) - Margin.Horizontal)
        : MathF.Min(WantedWidth(), room > 0 && Width is null ? room - Margin.Horizontal : float.PositiveInfinity);

    void PlaceByAnchor(Rect area)
    {
        var span = area.Size * (Anchor.Max - Anchor.Min) - new Vector2(Margin.Horizontal, Margin.Vertical);
        var width = WidthIn(area.Width);
        var height = Height is null && Anchor.Min.Y != Anchor.Max.Y
            ? LimitHeight(span.Y)
            : MathF.Min(WantedHeight(width), area.Height > 0 && Height is null ? area.Height - Margin.Vertical : float.PositiveInfinity);
        // For Aspect 2 in an area of 300 by 100, 300 / 2 = 150 is higher than 100: covering gives
        // 300 by 150, fitting gives 200 by 100.
        if (Aspect > 0 && Anchor == Anchor.Fill)
            (width, height) = width / Aspect > height == Covers ? (width, width / Aspect) : (height * Aspect, height);

        // At a point anchor the span is just the negative margins. With Anchor.Right, pivot X 1,
        // width 50 and a right margin of 10 in an area 200 wide, x is 200 + (-10 - 50) = 140, so
        // the right edge stops 10 short of the area's.
        Place(
            area.X + area.Width * Anchor.Min.X + Margin.Left + (span.X - width) * Pivot.X,
            area.Y + area.Height * (1 - Anchor.Max.Y) + Margin.Top + (span.Y - height) * (1 - Pivot.Y),
            width,
            height);
    }
}
