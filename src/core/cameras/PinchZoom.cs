namespace Kestrova.CoreTech.Cameras;

/// <summary>
/// Scales a picture about the fingers while they pinch. Along each side where it is larger than its parent it keeps covering
/// it; along one where it is smaller, as a picture shown whole is, it stays in the middle.
/// </summary>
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

    /// <summary>Back to the picture's own size and place.</summary>
    public void Reset()
    {
        CurrentZoom = MinZoom;
        (Target.Pivot, Target.Offset, Target.LocalScale) = (new(0.5f, 0.5f), Vector2.Zero, Vector3.One);
    }

    /// <summary>Moves the picture by that many pixels, or by less where that would bare the frame behind it.</summary>
    protected void Pan(Vector2 pixels)
    {
        var frame = Target.Object.Parent!.Rect;
        var (window, picture) = (frame.ScreenBounds, Target.ScreenBounds);
        var (least, most, middle) = (window.Max - picture.Max, window.Min - picture.Min, window.Center - picture.Center);
        pixels = new(Limit(pixels.X, least.X, most.X, middle.X), Limit(pixels.Y, least.Y, most.Y, middle.Y));
        if (pixels.Length() > SmallestPan)
            Target.Offset += pixels * frame.Size / window.Size;
    }

    // A picture smaller than its frame along this side can only be centred.
    static float Limit(float wanted, float least, float most, float middle) =>
        least <= most ? Math.Clamp(wanted, least, most) : middle;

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
