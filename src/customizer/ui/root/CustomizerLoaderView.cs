using System.Collections;
using Kestrova.CoreTech.Extension;

namespace com.kestrova.customizer.mediator.loader;

/// <summary>The loading screen. Its messages are in Spanish, because the translations are among what it waits for.</summary>
public sealed class CustomizerLoaderView : View
{
    const float FadePerSecond = 3;

    CanvasGroup _canvasGroup = null!;

    public required Label infoText { get; init; }
    public required Label percentText { get; init; }
    public required Image MaskProgressBar { get; init; }

    /// <summary>Offered all along, since a slow line or a loading tried again without end could otherwise hold the user.</summary>
    public required Button LeaveButton { get; init; }

    public Image FillProgressBar => MaskProgressBar;
    public Image BackgroudProgressBar => MaskProgressBar.Object.Parent!.Require<Image>();

    public Signal LeaveTouched { get; } = new();

    public void Init()
    {
        _canvasGroup = Object.Require<CanvasGroup>();
        _canvasGroup.Opacity = 0;
        LeaveButton.Clicked += LeaveTouched.Dispatch;
    }

    public void Show() => _canvasGroup.Opacity = 1;

    /// <param name="percentage">From 0 to 1.</param>
    /// <param name="infoString">The line beneath it.</param>
    public void UpdatePercentage(float percentage, string infoString)
    {
        percentText.Text = percentage.ToPercentText();
        infoText.Text = infoString;
        MaskProgressBar.Fill = percentage;
    }

    public void ShowRetryError(string line) => infoText.Text = line;

    /// <summary>Tells why the loading stopped; the way back stays.</summary>
    public void ShowFailure(string reason) => infoText.Text = reason;

    public void HideAndDestroy() => StartRoutine(FadeOutAndDestroy());

    IEnumerator FadeOutAndDestroy()
    {
        while (_canvasGroup.Opacity > 0.1f)
        {
            _canvasGroup.Opacity -= FadePerSecond * Clock.FrameTime;
            yield return null;
        }
        _canvasGroup.Opacity = 0;
        Object.Destroy();
    }
}
