/*
 * Writes the configuration's expiration message on the notice and relays its two buttons as
 * signals without data, until Dispose clears their listeners.
 */
namespace Kestrova.Application.Views.Lobby;

/// <summary>Shown instead of the lobby once this build has expired.</summary>
public sealed class ForceUpdateView : PropertiesView<ForceUpdateProperties>
{
    public Signal Close { get; } = new();
    public Signal Download { get; } = new();

    public void Initialize(IAppConfigData appConfig)
    {
        Prefab.Message.Text = appConfig.ExpirationMessage;
        Prefab.DownloadButton.Clicked += Download.Dispatch;
        // The download button stays in either case, so where dismissal is not allowed it is the
        // one button left.
        Prefab.CloseButton.Object.Active = appConfig.DismissAllowed;
        Prefab.CloseButton.Clicked += Close.Dispatch;
    }

    public void Dispose()
    {
        Prefab.DownloadButton.ClearListeners();
        Prefab.CloseButton.ClearListeners();
    }
}
