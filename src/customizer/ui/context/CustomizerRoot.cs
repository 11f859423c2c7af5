/*
 * Starts the customizer's context and holds the display settings that it runs with, from OnStart
 * until OnDisable puts the earlier ones back.
 */
namespace com.kestrova.customizer;

/// <summary>The object beneath which the whole customizer lives. It leaves the display as it found it.</summary>
public sealed class CustomizerRoot : ContextRoot
{
    const int FrameRate = 30;

    Action? restoreDisplay;

    protected override void OnStart()
    {
        // Read before SetDisplay changes them; read afterwards, they would restore the
        // customizer's own settings.
        var (wasKeptAwake, verticalSync, frameRate) = (Display.IsKeptAwake, Display.VerticalSync, Display.FrameRate);
        restoreDisplay = () => SetDisplay(wasKeptAwake, verticalSync, frameRate);
        SetDisplay(keepAwake: true, verticalSync: false, FrameRate);

        Stage.KeepAcrossLoads(Object);
        Context = new CustomizerContext2(this);
    }

    /// <summary>
    /// Does nothing if OnStart has not run, since there is nothing to restore yet.
    /// </summary>
    protected override void OnDisable() => restoreDisplay?.Invoke();

    static void SetDisplay(bool keepAwake, bool verticalSync, int frameRate)
    {
        Display.KeepAwake(keepAwake);
        (Display.VerticalSync, Display.FrameRate) = (verticalSync, frameRate);
    }
}
