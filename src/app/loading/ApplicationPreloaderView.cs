/*
 * Shows loading, progress or a failure on one screen. All three go through Show, which writes both
 * texts and puts the buttons in their loading state, with cancel shown and retry hidden.
 * ShowFailure then swaps the buttons, so a later call for loading or progress also takes the
 * failure away.
 */
using Kestrova.CoreTech.Extension;

namespace Kestrova.Application.Views.Lobby;

/// <summary>The loading screen of the start-up and of a promotion.</summary>
public sealed class ApplicationPreloaderView : PropertiesView<ApplicationPreloaderProperties>
{
    /// <summary>The user gives up waiting.</summary>
    public Signal Cancelled { get; } = new();

    public void Initialize() => ShowLoading();

    public void ShowLoading() => Show(" cargando... ", "");

    public void UpdateProgress(string downloadingText, float progress)
    {
        Show(progress.ToPercentText(), downloadingText);
        Prefab.ProgressImage.Fill = progress;
    }

    public void ShowFailure(string message, Action retry)
    {
        Show("Algo no ha ido bien", message);
        Prefab.ProgressImage.Fill = 0;
        // The buttons are changed after Show, because Show hides retry and clears its listeners:
        // an action added before it would be lost.
        Prefab.CancelButton.Object.Active = false;
        Prefab.RetryButton.Object.Active = true;
        Prefab.RetryButton.Clicked += retry;
    }

    public void Dispose()
    {
        Prefab.RetryButton.ClearListeners();
        Prefab.CancelButton.ClearListeners();
    }

    void Show(string headline, string detail)
    {
        Prefab.Percentage.Text = headline;
        Prefab.SubTitle.Text = detail;
        Prefab.RetryButton.Object.Active = false;
        Prefab.RetryButton.ClearListeners();
        Prefab.CancelButton.Object.Active = true;
        // Show runs again at each progress update. Without this clearing the handlers would add
        // up, and after ten calls one press would dispatch Cancelled ten times.
        Prefab.CancelButton.ClearListeners();
        Prefab.CancelButton.Clicked += Cancelled.Dispatch;
    }
}
