/// <summary>Covers the whole screen with a colour that moves evenly to another in a second, each time it is enabled.</summary>
public abstract class ScreenFade(Color start, Color end) : Behaviour
{
    const float Seconds = 1;

    /// <summary>In front of whatever is drawn at a greater depth.</summary>
    const int m_FadeGUIDepth = -1000;

    readonly ScreenOverlay overlay = new() { Depth = m_FadeGUIDepth };
    Color m_TargetScreenOverlayColor = end;
    Color m_DeltaColor;

    public Color m_CurrentScreenOverlayColor => overlay.Color;

    public void SetScreenOverlayColor(Color newScreenOverlayColor) => overlay.Color = newScreenOverlayColor;

    /// <summary>Without a duration the colour is shown at once, and the fade's target stays as it was.</summary>
    public void StartFade(Color newScreenOverlayColor, float fadeDuration)
    {
        if (fadeDuration <= 0)
        {
            SetScreenOverlayColor(newScreenOverlayColor);
            return;
        }
        m_TargetScreenOverlayColor = newScreenOverlayColor;
        m_DeltaColor = (m_TargetScreenOverlayColor - m_CurrentScreenOverlayColor) * (1 / fadeDuration);
    }

    protected override void OnCreate() => Object.Add(overlay).Enabled = Enabled;

    protected override void OnEnable()
    {
        SetScreenOverlayColor(start);
        StartFade(m_TargetScreenOverlayColor, Seconds);
        overlay.Enabled = true;
    }

    protected override void OnDisable() => overlay.Enabled = false;

    protected override void OnDestroy() => overlay.Destroy();

    protected override void OnLateUpdate()
    {
        if (m_CurrentScreenOverlayColor == m_TargetScreenOverlayColor)
            return;

        // Only the alpha decides when the fade is over.
        var step = m_DeltaColor * Clock.FrameTime;
        if (MathF.Abs(m_CurrentScreenOverlayColor.A - m_TargetScreenOverlayColor.A) < MathF.Abs(step.A))
            (overlay.Color, m_DeltaColor) = (m_TargetScreenOverlayColor, Color.Clear);
        else
            overlay.Color += step;
    }
}
