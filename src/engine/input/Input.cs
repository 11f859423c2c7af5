namespace Kestrova.Engine;

/// <summary>This frame's touches and back key. It hands what the host reports to the UI.</summary>
public static class Input
{
    static readonly List<Touch> touches = [];
    static readonly Queue<InputEvent> waiting = [];

    static Input() => RunState.OnReset(() =>
    {
        touches.Clear();
        waiting.Clear();
        BackPressed = false;
        IsStill = true;
    });

    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>True for the one frame in which the back key went down and no control used it.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Whether nothing came this frame, nothing waits for the next one, and every touch rests where it was.</summary>
    internal static bool IsStill { get; private set; } = true;

    internal static void Gather()
    {
        BackPressed = false;
        touches.RemoveAll(static touch => touch.IsOver || touch.Id == Touch.WheelId);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Resting, Delta = default };

        var came = waiting.Count;
        foreach (var happened in Runtime.Host.PollEvents())
            waiting.Enqueue(happened);
        came = waiting.Count - came;
        while (waiting.TryPeek(out var next) && !MustWait(next))
            Take(waiting.Dequeue());
        IsStill = came == 0 && waiting.Count == 0 && touches.TrueForAll(static touch => touch.Phase == TouchPhase.Resting);
        Pointers.Update(touches);
        DragSurface.StepWheelPinch(touches);
    }

    // A touch shows one phase a frame, so that even the quickest tap is seen to begin and then to end.
    static bool MustWait(InputEvent next) => next switch
    {
        TouchEvent { Phase: TouchPhase.Moved } touch => touches.Exists(t => t.Id == touch.Id && t.Phase == TouchPhase.Began),
        TouchEvent touch => touches.Exists(t => t.Id == touch.Id && t.Phase != TouchPhase.Resting),
        KeyEvent or TextEvent => touches.Exists(t => t.IsOver || t.Phase == TouchPhase.Began),
        _ => false,
    };

    static void Take(InputEvent happened)
    {
        switch (happened)
        {
            case TouchEvent touch:
                Track(touch);
                break;
            case HoverEvent hover:
                Pointers.Hover(hover.Position);
                break;
            case WheelEvent wheel:
                Log.Guard(() => Pointers.Wheel(wheel));
                break;
            case KeyEvent key:
                Log.Guard(() => BackPressed |= !Focus.Press(key) && key.Key == Key.Escape);
                break;
            case TextEvent typed:
                Log.Guard(() => Focus.Type(typed.Text));
                break;
            case PauseEvent pause:
                Runtime.SetPaused(pause.Paused);
                break;
            case QuitEvent:
                Runtime.Quit();
                break;
        }
    }

    static void Track(TouchEvent touch)
    {
        var index = touches.FindIndex(known => known.Id == touch.Id);
        if (index >= 0 && touch.Phase == TouchPhase.Began)
            touches[index] = new(touch.Id, touch.Phase, touch.Position, default);
        else if (index >= 0)
            touches[index] = new(touch.Id, touch.Phase, touch.Position, touches[index].Delta + touch.Position - touches[index].Position);
        else if (touch.Phase == TouchPhase.Began)
            touches.Add(new(touch.Id, touch.Phase, touch.Position, default));
    }
}
