/// <summary>Covers the whole screen with a colour that moves evenly to another in a second, each time it is enabled.</summary>
public abstract class ScreenFade(Color start, Color end) : Behaviour
{
    const float Seconds = 1;

    readonly ScreenOverlay overlay = new() { Depth = -1000 };
    Color target = end;
    Color changePerSecond;

    public Color CurrentColor => overlay.Color;

    public void SetScreenOverlayColor(Color newScreenOverlayColor) => overlay.Color = newScreenOverlayColor;

    /// <summary>Without a duration the colour is shown at once, and the fade's target stays as it was.</summary>
    public void StartFade(Color newScreenOverlayColor, float fadeDuration)
    {
        if (fadeDuration <= 0)
        {
            SetScreenOverlayColor(newScreenOverlayColor);
            return;
        }
        target = newScreenOverlayColor;
        changePerSecond = (target - CurrentColor) * (1 / fadeDuration);
    }

    protected override void OnCreate() => Object.Add(overlay).Enabled = Enabled;

    protected override void OnEnable()
    {
        SetScreenOverlayColor(start);
        StartFade(target, Seconds);
        overlay.Enabled = true;
    }

    protected override void OnDisable() => overlay.Enabled = false;

    protected override void OnDestroy() => overlay.Destroy();

    protected override void OnLateUpdate()
    {
        if (CurrentColor == target)
            return;

        // Only the alpha decides when the fade is over.
        var step = changePerSecond * Clock.FrameTime;
        if (MathF.Abs(CurrentColor.A - target.A) < MathF.Abs(step.A))
            (overlay.Color, changePerSecond) = (target, Color.Clear);
        else
            overlay.Color += step;
    }
}
