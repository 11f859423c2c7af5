/*
 * Shows a message whose text, buttons and link come from a configuration. Init has to run before
 * anything else, because it finds the canvas group that both fades change and stores the
 * configuration that the centre button reads. The fades are routines for a caller to run; the one
 * that fades out ends by destroying the popup.
 */
namespace com.kestrova.lobby.view;

/// <summary>A message with up to three buttons. The centre one opens a link; the template decides what the others do.</summary>
public sealed class PopupMessageView : View
{
    const float _speedFade = 1;
    const float FadeOutStep = 0.01f;

    CanvasGroup _canvasGroup = null!;
    PopupConfigVO _popupConfig = new();

    public required Label text { get; init; }
    public required Button centerButton { get; init; }
    public required Button leftButton { get; init; }
    public required Button rightButton { get; init; }

    public void Init(PopupConfigVO config)
    {
        _popupConfig = config;
        _canvasGroup = Object.Require<CanvasGroup>();
        _canvasGroup.Opacity = 1;

        // Each button is switched on or off by its own flag, so any combination can appear. The
        // caption and the click handler are set only on an enabled centre button.
        centerButton.Object.Active = config.centerButtonEnabled;
        leftButton.Object.Active = config.leftButtonEnabled;
        rightButton.Object.Active = config.rightButtonEnabled;
        if (config.centerButtonEnabled)
            centerButton.Object.Set<Label>(caption => caption.Text = config.textButton).OnClick(CenterButtonClicked);
        text.Text = config.description;
    }

    public void Hide() => Object.Destroy();

    /// <summary>
    /// Reads the link when the button is pressed, from the configuration that Init stored.
    /// </summary>
    public void CenterButtonClicked() => Opener.Open(_popupConfig.link);

    /// <summary>
    /// Adds opacity by elapsed time, so a fade from 0 takes about one second at any frame rate.
    /// Init leaves the opacity at 1, and from there the loop ends without a step.
    /// </summary>
    public IEnumerator FadeInLoadingPopup()
    {
        while (_canvasGroup.Opacity < 1)
        {
            Log.Debug($"FadeInLoadingPopup, _canvasGroup.alpha: {_canvasGroup.Opacity}");
            _canvasGroup.Opacity += Clock.FrameTime * _speedFade;
            yield return null;
        }
        Log.Debug("isFading: True");
    }

    public IEnumerator FadeOutLoadingPopup()
    {
        Log.Debug($"FadeOutLoadingPopup, _canvasGroup.alpha: {_canvasGroup.Opacity}");
        while (_canvasGroup.Opacity > 0)
        {
            // A fixed step for each frame, not for each second: from 1 it takes about 100 frames,
            // or some 1.7 seconds at 60 frames a second.
            _canvasGroup.Opacity -= FadeOutStep;
            yield return null;
        }
        Hide();
    }
}
