namespace Kestrova.Engine;

/// <summary>
/// An invisible area that reports drags, for turning a view. While two fingers drag, <see cref="Input.Touches"/> holds both;
/// the wheel is reported in the same way, as a short pinch about the mouse.
/// </summary>
public sealed class DragSurface : Component, ITouchArea, IDragTarget
{
    public const float DefaultPinchPerNotch = 60;

    const float HalfSpan = 400;

    static DragSurface? pinched;
    static Vector2 centre;
    static float owed;

    static DragSurface() => RunState.OnReset(() => (pinched, owed) = (null, 0));

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? Dropped;

    /// <summary>How far the fingers spread for one notch of the wheel, in pixels.</summary>
    public float PinchPerNotch { get; set; } = DefaultPinchPerNotch;

    bool ITouchArea.Takes(Vector2 point) => true;

    bool IDragTarget.TakesDrag(PointerEvent start) => true;

    void IDragTarget.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IDragTarget.OnDrop(PointerEvent pointer) => Dropped?.Invoke(pointer);

    internal void OnWheel(WheelEvent wheel)
    {
        if (pinched is not null && pinched != this)
            return;
        (pinched, centre) = (this, wheel.Position);
        owed += wheel.Notches.Y * PinchPerNotch;
    }

    /// <summary>Pays out a part of what the wheel asked for, as two fingers that exist for this frame.</summary>
    internal static void StepWheelPinch(List<Touch> touches)
    {
        if (pinched is not { } surface)
            return;
        if (touches.Count > 0 || !surface.IsRunning || MathF.Abs(owed) < 0.02f * surface.PinchPerNotch)
        {
            (pinched, owed) = (null, 0);
            surface.Dropped?.Invoke(new(centre));
            return;
        }
        var spread = Maths.Clamp(owed * Maths.Clamp01(Clock.FrameTime * 12), -HalfSpan, HalfSpan);
        owed -= spread;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            touches.Add(new(Touch.WheelId, TouchPhase.Moved, centre + new Vector2(side * HalfSpan, 0), new(side * spread / 2, 0)));
        surface.Dragged?.Invoke(new(centre));
    }
}
