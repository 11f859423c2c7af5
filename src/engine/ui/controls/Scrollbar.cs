namespace Kestrova.Engine;

/// <summary>The track of a scroll view's bar. It draws a thumb while there is something to scroll, and can be dragged.</summary>
public sealed class Scrollbar : Graphic, IPainted, ITouchArea, IDragTarget
{
    const float Thickness = 4, ShortestThumb = 32;

    ScrollView? view;
    float progress;

    /// <summary>The part of the content that is in view, from 0 to 1. It stays up to date while the bar is hidden.</summary>
    public float Size { get; private set => SetVisual(ref field, value); } = 1;

    float Track => view!.IsSideways ? Rect.PlacedSize.X : Rect.PlacedSize.Y;

    float Thumb => MathF.Min(Track, MathF.Max(ShortestThumb, Track * Size));

    bool ITouchArea.Takes(Vector2 point) => Size < 1;

    bool IDragTarget.TakesDrag(PointerEvent start) => view is { CanScroll: true } && Thumb < Track;

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        var step = Rect.FromScreen(pointer.Position) - Rect.FromScreen(pointer.Position - pointer.Delta);
        view!.Position += (view.IsSideways ? step.X : step.Y) * view.Range / MathF.Max(1, Track - Thumb);
    }

    void IDragTarget.OnDrop(PointerEvent pointer) { }

    /// <summary>With nothing to scroll, the bar is not shown.</summary>
    bool IPainted.IsBlank => view is null || Size >= 1;

    void IPainted.Paint(Brush brush)
    {
        if (view is null || Size >= 1)
            return;
        var (start, side) = ((Track - Thumb) * progress, (brush.Size - new Vector2(Thickness)) / 2);
        var (x, y, width, height) = view.IsSideways ? (start, side.Y, Thumb, Thickness) : (side.X, start, Thickness, Thumb);
        brush.Canvas.DrawRoundRect(x, y, width, height, Thickness / 2, Thickness / 2, brush.Paint(Color));
    }

    internal void Follow(ScrollView followed)
    {
        (view, Size) = (followed, followed.VisibleShare);
        SetVisual(ref progress, Size < 1 ? view.Position / view.Range : 0);
    }
}
