namespace Kestrova.Engine;

/// <summary>This frame's touches and back key.</summary>
public static class Input
{
    static readonly List<Touch> touches = [];
    static readonly Queue<InputEvent> waiting = [];

    static Input() => RunState.OnReset(() =>
    {
        touches.Clear();
        waiting.Clear();
        BackPressed = false;
    });

    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>True for the one frame in which the back key went down.</summary>
    public static bool BackPressed { get; private set; }

    internal static void Gather()
    {
        BackPressed = false;
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Resting, Delta = default };

        foreach (var happened in Runtime.Host.PollEvents())
            waiting.Enqueue(happened);
        while (waiting.TryPeek(out var next) && !MustWait(next))
            Take(waiting.Dequeue());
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
            case KeyEvent { Key: Key.Escape }:
                BackPressed = true;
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
