namespace Kestrova.Engine;

/// <summary>The frame loop. Whoever runs the app starts it, calls <see cref="Step"/> for each frame and stops it.</summary>
public static class Runtime
{
    static Runtime() => RunState.OnReset(() => (Host, QuitRequested, Calm) = (new Host(), false, TimeSpan.Zero));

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

    /// <summary>
    /// How long after the last frame nothing is due: zero when something moves, loads, waits for a frame or has just
    /// happened, the time to the soonest timer of a routine when only timers wait, and <see cref="TimeSpan.MaxValue"/> when only a touch, a
    /// key or a posted result can change anything. A host may sleep that long, or until <see cref="Host.Wake"/>.
    /// </summary>
    public static TimeSpan Calm { get; private set; }

    /// <summary>Tells the clock that the host slept between two frames, so that timers count that time too.</summary>
    public static void Slept(TimeSpan time) => Clock.Pass(time.TotalSeconds);

    /// <summary>Runs one frame.</summary>
    /// <param name="draw">Called at the frame's drawing step, and only when something visible has changed.</param>
    /// <returns>Whether the frame was drawn.</returns>
    public static bool Step(float seconds, Action? draw = null)
    {
        Clock.Advance(seconds);
        Display.Refresh();
        Log.Guard(Input.Gather);
        var answered = MainThread.Pump() > 0;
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

        // Whatever changed this frame may set off more in the next, which the behaviours' updates alone would see.
        var isBusy = drawn || answered || !Input.IsStill || (draw is not null && Display.IsStale) || Schedule.HasUnstarted || Stage.HasWork;
        var due = isBusy ? Clock.Now : Routine.NextDue();
        Calm = due <= Clock.Now ? TimeSpan.Zero : double.IsPositiveInfinity(due) ? TimeSpan.MaxValue : TimeSpan.FromSeconds(due - Clock.Now);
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
