using System.Globalization;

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

    /// <summary>A whole percentage; halves go to the even neighbour.</summary>
    public static string Percentage(float fraction) =>
        Math.Round((double)(fraction * 100)).ToString("0", CultureInfo.InvariantCulture) + "%";

    public void Init()
    {
        _canvasGroup = Object.Require<CanvasGroup>();
        _canvasGroup.Opacity = 0;
    }

    public void Show() => _canvasGroup.Opacity = 1;

    public void UpdatePercentage(float percentage, string infoString)
    {
        percentText.Text = Percentage(percentage);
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
