using Kestrova.CoreTech.Extension;

namespace com.kestrova.view.screen;

/// <summary>Covers the window while the lobby or a project loads.</summary>
public sealed class AppPreloaderView : View
{
    CanvasGroup _canvasGroup = null!;

    public required Label infoText { get; init; }
    public required Label percentText { get; init; }
    public required Image progressBar { get; init; }
    public required Button cancelButton { get; init; }

    /// <summary>Only the lobby's loader has one: a project's goes back to the lobby instead.</summary>
    public Button? retryButton { get; init; }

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

    public void ShowRetryError(string line) => infoText.Text = line;

    /// <summary>The loading has stopped: says why, and offers to start it again in place of the way back.</summary>
    public void ShowFailure(string message, Action retry)
    {
        infoText.Text = message;
        percentText.Text = "";
        progressBar.Fill = 0;
        cancelButton.Object.Active = false;
        if (retryButton is not { } again)
            return;
        again.Object.Active = true;
        again.ClearListeners();
        again.Clicked += () =>
        {
            again.Object.Active = false;
            cancelButton.Object.Active = true;
            retry();
        };
    }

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
