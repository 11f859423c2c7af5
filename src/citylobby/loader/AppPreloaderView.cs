using Kestrova.CoreTech.Extension;

namespace com.kestrova.view.screen;

/// <summary>Covers the window while the lobby or a project loads.</summary>
public sealed class AppPreloaderView : View
{
    CanvasGroup _canvasGroup = null!;

    public required Label infoText { get; init; }
    public required Label percentText { get; init; }
    public required Image progressBar { get; init; }

    /// <summary>The user gives up waiting for a project.</summary>
    public Signal cancelPressedSignal { get; } = new();

    public void Init()
    {
        _canvasGroup = Object.Require<CanvasGroup>();
        _canvasGroup.Opacity = 0;
    }

    public void Show() => _canvasGroup.Opacity = 1;

    public void UpdatePercentage(float percentage, string infoString)
    {
        percentText.Text = percentage.ToPercentText();
        infoText.Text = infoString;
        progressBar.Fill = percentage;
    }

    public void ShowRetryError() => infoText.Text = "Se ha perdido la conexión. Reintentando...";

    public void HideAndDestroy() => StartRoutine(FadeOutAndDestroy());

    IEnumerator FadeOutAndDestroy()
    {
        while (_canvasGroup.Opacity > 0.1f)
        {
            _canvasGroup.Opacity -= 3 * Clock.FrameTime;
            yield return null;
        }
        _canvasGroup.Opacity = 0;
        Object.Destroy();
    }
}
