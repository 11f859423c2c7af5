/*
 * Hands the overlay's two buttons and two offline toggles from the tile template to
 * PromotionTileOverlayView.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class PromotionTileOverlayProperties : PrefabBehaviour
{
    public required Button PromotionButton { get; init; }
    public required Button CustomizerButton { get; init; }
    public required Toggle PromotionOfflineToggle { get; init; }
    public required Toggle CustomizerOfflineToggle { get; init; }
}
