namespace Kestrova.Engine;

/// <summary>Markers in the world keep out of its object's rectangle, such as a bar along the window's foot.</summary>
public sealed class KeepsMarkersOut : Component
{
    internal static readonly HashSet<KeepsMarkersOut> Running = [];

    static KeepsMarkersOut() => RunState.OnReset(Running.Clear);

    internal override void OnRunningChanged()
    {
        Running.Remove(this);
        if (IsRunning)
            Running.Add(this);
    }
}
