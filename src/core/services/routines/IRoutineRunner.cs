using System.Collections;

namespace com.kestrova.util;

/// <summary>Lets commands, services and models run routines. They stop when the context's root object goes.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerator method);

    /// <summary>Stops the routine that was started with this very enumerator; null is ignored.</summary>
    void StopRoutine(IEnumerator? routine);

    /// <summary>A routine that only waits and then calls.</summary>
    Routine After(float seconds, Action action);
}
