namespace Kestrova.CoreTech.Cameras;

/// <summary>Scales a picture about the fingers while they pinch, and keeps it covering its parent.</summary>
public abstract class PinchZoom : Behaviour
{
    public const float MinZoom = 1;
    public const float MaxZoom = 4;

    const float ZoomSpeed = 0.2f;
    const float SmallestPan = 0.01f;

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
            ZoomAbout(touchPoint * Display.Size);
        }
        ScrollRect?.Enabled = !Pinches.IsZooming();
    }

    /// <summary>Moves the picture by that many pixels, or by less where that would bare the frame behind it.</summary>
    protected void Pan(Vector2 pixels)
    {
        var frame = Target.Object.Parent!.Rect;
        var (window, picture) = (frame.ScreenBounds, Target.ScreenBounds);
        pixels = Vector2.Min(Vector2.Max(pixels, window.Max - picture.Max), window.Min - picture.Min);
        if (pixels.Length() > SmallestPan)
            Target.Offset += pixels * frame.Size / window.Size;
    }

    // What lies between the fingers stays between them.
    void ZoomAbout(Vector2 place)
    {
        var before = Target.ScreenBounds;
        var held = (place - before.Min) / before.Size;
        Target.Pivot = touchPoint;
        Target.LocalScale = Vector3.One * CurrentZoom;
        var after = Target.ScreenBounds;
        Pan(place - (after.Min + held * after.Size));
    }
}
