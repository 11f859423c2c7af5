namespace Kestrova.CoreTech.Cameras;

/// <summary>Scales a picture about the fingers while they pinch.</summary>
public abstract class PinchZoom : Behaviour
{
    public const float MinZoom = 1;
    public const float MaxZoom = 4;

    const float ZoomSpeed = 0.2f;

    public required UiRect Target { get; init; }

    /// <summary>A scroll view that must not pan during a pinch.</summary>
    public ScrollView? ScrollRect { get; set; }

    public bool IsPaused { get; init; }

    public float CurrentZoom { get; private set; } = MinZoom;

    /// <summary>Where the last pinch was, from 0 to 1 across the screen.</summary>
    public Vector2 touchPoint { get; private set; }

    protected abstract DragInput Pinches { get; }

    protected override void OnUpdate()
    {
        if (IsPaused)
            return;

        if (Pinches.IsZooming())
        {
            var wanted = Maths.Lerp(CurrentZoom, CurrentZoom + Pinches.GetZoom(), Clock.FrameTime * ZoomSpeed);
            CurrentZoom = Maths.Clamp(wanted, MinZoom, MaxZoom);
            touchPoint = Pinches.GetNormalizedTouchPoint();
            MovePivot(touchPoint);
            Target.LocalScale = Vector3.One * CurrentZoom;
        }
        ScrollRect?.Enabled = !Pinches.IsZooming();
    }

    // It is the unscaled rectangle that stays in place, so that zooming out always ends where zooming in began.
    void MovePivot(Vector2 pivot)
    {
        var before = Corner();
        Target.Pivot = pivot;
        Target.Offset += before - Corner();

        Vector2 Corner() => Target.LocalPosition.AsVector2() - Target.Pivot * Target.Size;
    }
}
