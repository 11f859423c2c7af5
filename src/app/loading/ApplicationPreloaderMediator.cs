/*
 * Connects the loading screen to the application's signals. Progress and start-up failures come in
 * and are shown by the view, and the view's Cancelled goes out as LoadingCancelled.
 */
namespace Kestrova.Application.Mediators;

public sealed class ApplicationPreloaderMediator : Mediator
{
    [Inject] public required ApplicationPreloaderView View { get; init; }
    [Inject] public required ProgressUpdated ProgressUpdated { get; init; }
    [Inject] public required StartupFailed StartupFailed { get; init; }
    [Inject] public required LoadingCancelled LoadingCancelled { get; init; }

    protected override void OnRegister()
    {
        View.Cancelled.Listen(this, LoadingCancelled.Dispatch);
        View.ShowLoading();
        ProgressUpdated.Listen(this, OnProgress);
        // The signal's message and retry action go straight to the view, which puts the action on
        // its retry button.
        StartupFailed.Listen(this, View.ShowFailure);
    }

    void OnProgress(ProgressState state, float progress)
    {
        // A state that is not listed leaves the screen as it is. Loading shows a fixed text and
        // ignores the progress value.
        switch (state)
        {
            case ProgressState.Loading:
                View.ShowLoading();
                break;
            // The lobby and zip downloads share one text, so the user sees them as the same step.
            case ProgressState.DownloadingLobby or ProgressState.DownloadingZip:
                View.UpdateProgress("descargando contenidos...", progress);
                break;
            case ProgressState.DownloadingBundle:
                View.UpdateProgress("descargando experiencia...", progress);
                break;
        }
    }
}
