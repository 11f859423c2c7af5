using System.Collections;

namespace com.kestrova.util;

[DefaultFor(typeof(IRoutineRunner))]
public sealed class RoutineRunner : IRoutineRunner, IAfterInjection
{
    readonly RoutineRunnerBehaviour mb = new();

    [Inject] public required SceneObject contextView { get; init; }

    public Routine StartRoutine(IEnumerator method) => mb.StartRoutine(method);

    public void StopRoutine(IEnumerator? routine) => mb.StopRoutine(routine);

    public Routine After(float seconds, Action action) => mb.After(seconds, action);

    void IAfterInjection.AfterInjection() => contextView.Add(mb);
}

/// <summary>Only hosts the runner's routines.</summary>
public sealed class RoutineRunnerBehaviour : Behaviour;
