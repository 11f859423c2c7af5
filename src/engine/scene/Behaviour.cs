using System.Collections;

namespace Kestrova.Engine;

/// <summary>A component that the frame loop calls and that can host routines.</summary>
public abstract class Behaviour : Component
{
    internal bool HasStarted;
    internal bool IsScheduled;

    /// <summary>Runs the first step at once. The routine stops when the object is deactivated or the behaviour destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(steps, this);

    /// <summary>Stops the routine that was started with this very enumerator.</summary>
    public void StopRoutine(IEnumerator? steps) => Routine.StopWhere(routine => routine.Owner == this && routine.Steps == steps);

    public void StopAllRoutines() => Routine.StopWhere(routine => routine.Owner == this);

    /// <summary>A delayed call, which stops like any routine of this behaviour.</summary>
    public Routine After(float seconds, Action action) => Routine.After(seconds, action, this);

    /// <summary>Once, before the first <see cref="OnUpdate"/>.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After every update, routine and tween of the frame.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>The app was paused (true) or resumed (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal override void OnRunningChanged()
    {
        if (IsRunning)
            Schedule.Add(this);
    }
}
