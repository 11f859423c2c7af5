namespace Kestrova.Engine;

/// <summary>A flat colour over the whole screen and all UI. It takes no touches.</summary>
public sealed class ScreenOverlay : Component
{
    internal static readonly List<ScreenOverlay> Running = [];

    static ScreenOverlay() => RunState.OnReset(Running.Clear);

    public Color Color { get; set => SetVisual(ref field, value); }

    /// <summary>Lower depths lie in front.</summary>
    public int Depth { get; set => SetVisual(ref field, value); }

    internal override void OnRunningChanged()
    {
        Running.Remove(this);
        if (IsRunning)
            Running.Add(this);
    }
}
