namespace Kestrova.Engine;

/// <summary>The one place where process-wide state is put back between two runs of the app.</summary>
public static class RunState
{
    static readonly List<Action> resets = [];

    /// <summary>Called from a static constructor with what puts that class's state back.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    public static void Reset()
    {
        Action[] all;
        lock (resets)
            all = [.. resets];
        foreach (var reset in all)
            reset();
    }
}
