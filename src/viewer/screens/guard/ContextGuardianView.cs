namespace com.kestrova.view;

/// <summary>Notices the app's pausing, resuming and quitting, and quits on a back key that no button on the screen answers.</summary>
public sealed class ContextGuardianView : View
{
    public Signal contextLostSignal { get; } = new();
    public Signal contextGainedSignal { get; } = new();
    public Signal applicationQuitSignal { get; } = new();

    protected override void OnPause(bool paused) => (paused ? contextLostSignal : contextGainedSignal).Dispatch();

    protected override void OnQuit() => applicationQuitSignal.Dispatch();

    protected override void OnUpdate()
    {
        if (!Input.BackPressed)
            return;
        applicationQuitSignal.Dispatch();
        Runtime.Quit();
    }
}
