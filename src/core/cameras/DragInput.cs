namespace Kestrova.CoreTech.Cameras;

/// <summary>
/// The drag and the pinch on a surface, for cameras to read every frame. Each value stays as last reported until the next
/// report or the end of the drag. Lengths are in pixels. It listens to the <see cref="DragSurface"/> on its own object.
/// </summary>
public abstract class DragInput : Behaviour
{
    Vector2 _delta;
    Vector2 _touchPoint;
    float _deltaZoom;
    bool _isZooming;

    /// <summary>Whether the last report was of a one-finger drag.</summary>
    public bool isDragging { get; private set; }

    public void Dragging(PointerEvent pointer)
    {
        _deltaZoom = 0;
        _isZooming = Input.Touches.Count == 2;
        if (!_isZooming)
        {
            (_delta, _touchPoint, isDragging) = (pointer.Delta, pointer.Position, true);
        }
        else if (Input.Touches is [{ Phase: TouchPhase.Moved } first, { Phase: TouchPhase.Moved } second])
        {
            var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            _deltaZoom = Vector2.Distance(first.Position, second.Position) - before;
            (_touchPoint, isDragging) = ((first.Position + second.Position) / 2, false);
        }
    }

    public void Drop(PointerEvent pointer = default) => (_delta, _deltaZoom, isDragging, _isZooming) = (Vector2.Zero, 0, false, false);

    public Vector2 GetInput() => _delta;

    public float GetInputX() => _delta.X;

    public float GetInputY() => _delta.Y;

    /// <summary>How much further apart the two fingers are than a frame before.</summary>
    public float GetZoom() => _deltaZoom;

    public bool IsZooming() => _isZooming;

    /// <summary>The finger, or the middle between two, from 0 to 1 across the screen.</summary>
    public Vector2 GetNormalizedTouchPoint() => _touchPoint / Display.Size;

    protected override void OnCreate()
    {
        if (Object.Get<DragSurface>() is not { } surface)
            return;
        surface.Dragged += Dragging;
        surface.Dropped += Drop;
    }

    // A surface that is switched off in mid-drag never hears the end, and its camera would turn for ever.
    protected override void OnDisable() => Drop();
}
