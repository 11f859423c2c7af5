/*
 * Forwards what the overlay's view reports to the application's signals, from registration on: a
 * chosen promotion or customizer is launched, and a changed toggle sets its offline mode.
 */
namespace Kestrova.Application.Mediators.Lobby.Component;

public sealed class PromotionTileOverlayMediator : Mediator
{
    [Inject] public required PromotionTileOverlayView View { get; init; }
    [Inject] public required LaunchSalePromotion LaunchSalePromotion { get; init; }
    [Inject] public required LaunchCustomizer LaunchCustomizer { get; init; }
    [Inject] public required SetPromotionOfflineMode SetPromotionOfflineMode { get; init; }
    [Inject] public required SetCustomizerOfflineMode SetCustomizerOfflineMode { get; init; }

    protected override void OnRegister()
    {
        // The signal carries the wider type, but the cast holds because the view is initialized
        // with a sale tile and sends that same one back.
        View.PromotionSelected.Listen(this, tile => LaunchSalePromotion.Dispatch((ISalePromotionTile)tile));
        View.CustomizerSelected.Listen(this, tile => LaunchCustomizer.Dispatch((ISalePromotionTile)tile));
        View.PromotionToggleChanged.Listen(this, SetPromotionOfflineMode.Dispatch);
        View.CustomizerToggleChanged.Listen(this, SetCustomizerOfflineMode.Dispatch);
    }

    protected override void OnRemove() => View.Dispose();
}
