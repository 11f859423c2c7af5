namespace Kestrova.Engine;

/// <summary>The frame loop. Whoever runs the app starts it, calls <see cref="Step"/> for each frame and stops it.</summary>
public static class Runtime
{
    static Runtime() => RunState.OnReset(() => (Host, QuitRequested) = (new Host(), false));

    public static Host Host { get; private set; } = new();

    /// <summary>Set once the app or the user has asked to end.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Puts all process-wide state back and begins a run on an empty stage.</summary>
    public static void Start(Host host)
    {
        RunState.Reset();
        Host = host;
        Display.Refresh();
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Runs one frame.</summary>
    /// <param name="draw">Called at the frame's drawing step, and only when something visible has changed.</param>
    /// <returns>Whether the frame was drawn.</returns>
    public static bool Step(float seconds, Action? draw = null)
    {
        Clock.Advance(seconds);
        Display.Refresh();
        Log.Guard(Input.Gather);
        MainThread.Pump();
        Schedule.StartNew();
        Schedule.Call(static behaviour => behaviour.OnUpdate());
        Routine.StepAll(endOfFrame: false);
        Schedule.StartNew();
        Schedule.Call(static behaviour => behaviour.OnLateUpdate());
        Schedule.StartNew();

        SphereCollider.CheckAll();
        Log.Guard(MarkerLayout.ArrangeAll);

        var drawn = draw is not null && Display.TakeInvalidation();
        if (drawn)
            Log.Guard(draw);

        Routine.StepAll(endOfFrame: true);
        Stage.EndFrame();
        Bundle.FreeUnused();
        return drawn;
    }

    /// <summary>Tells the behaviours that the app ends, then destroys every object.</summary>
    public static void Stop()
    {
        Schedule.Call(static behaviour => behaviour.OnQuit());
        Stage.DestroyAll();
    }

    internal static void SetPaused(bool paused) => Schedule.Call(behaviour => behaviour.OnPause(paused));
}
