/*
 * Drives the loading screen from signals: progress, retry lines and failures go to the view, and
 * the leave button dispatches the signal to close the customizer. When told to hide, it destroys
 * the screen within a cross-fade.
 */
using com.kestrova.signal;

namespace com.kestrova.customizer.mediator.loader;

public sealed class CustomizerLoaderMediator : Mediator
{
    [Inject] public required CustomizerLoaderView view { get; init; }
    [Inject] public required HideAppPreloaderSignal hideAppPreloaderSignal { get; init; }
    [Inject] public required UpdatePreloaderSignal updatePreloaderSignal { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }
    [Inject] public required CloseCustomizerSignal closeCustomizerSignal { get; init; }
    [Inject] public required LoadingFailedSignal loadingFailedSignal { get; init; }

    protected override void OnRegister()
    {
        hideAppPreloaderSignal.Listen(this, Hide);
        updatePreloaderSignal.Listen(this, UpdatePreloader);
        showRetryErrorSignal.Listen(this, view.ShowRetryError);
        loadingFailedSignal.Listen(this, view.ShowFailure);
        view.LeaveTouched.Listen(this, closeCustomizerSignal.Dispatch);
        // Init sets the opacity to 0 and Show sets it to 1, so the order matters: reversed, the
        // screen would stay invisible.
        view.Init();
        view.Show();
        // It comes over what led here, which was held on the way.
        Crossfade.Release();
    }

    /// <summary>
    /// Each update writes the loading text again, and so replaces a retry or failure line.
    /// </summary>
    void UpdatePreloader(float progress) => view.UpdatePercentage(progress, CustomizerConstants.CARGANDO_CONFIGURADOR);

    // The first room fades in from under it.
    void Hide()
    {
        // Begun before the destroy, while there is still a screen to fade from.
        Crossfade.Begin();
        Object.Destroy();
    }
}
