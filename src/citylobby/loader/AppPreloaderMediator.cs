/*
 * Connects the loader on screen to the application's signals. Progress, a retry line, a stopped
 * load and the order to hide come in as signals and become calls on the view or on its object. In
 * the other direction, a press on cancel goes out as the signal that cancels the project's
 * loading.
 */
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

public sealed class AppPreloaderMediator : Mediator
{
    [Inject] public required AppPreloaderView view { get; init; }
    [Inject] public required HideAppPreloaderSignal hideAppPreloaderSignal { get; init; }
    [Inject] public required UpdatePreloaderSignal updatePreloaderSignal { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }
    [Inject] public required CancelProjectLoadingSignal cancelProjectLoadingSignal { get; init; }
    [Inject] public required LobbyLoadStoppedSignal lobbyLoadStoppedSignal { get; init; }

    public void UpdatePreloader(float progress) => view.UpdatePercentage(progress, Constants.CARGANDO_CONTENIDO_DE_LA_PROMOCION);

    public void ShowRetryError(string line) => view.ShowRetryError(line);

    /// <summary>
    /// Takes the loader away at once, without the fade of the view's HideAndDestroy.
    /// </summary>
    public void Hide() => Object.Hidden().Destroy();

    protected override void OnRegister()
    {
        hideAppPreloaderSignal.Listen(this, Hide);
        updatePreloaderSignal.Listen(this, UpdatePreloader);
        showRetryErrorSignal.Listen(this, ShowRetryError);
        lobbyLoadStoppedSignal.Listen(this, view.ShowFailure);
        view.cancelPressedSignal.Listen(this, cancelProjectLoadingSignal.Dispatch);
        // Init has to come first: it finds the canvas group that Show writes to, and sets its
        // opacity to 0, which would undo an earlier Show.
        view.Init();
        view.Show();
    }
}
