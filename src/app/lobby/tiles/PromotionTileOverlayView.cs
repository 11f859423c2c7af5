/*
 * Sets up the overlay's controls for one sale tile and reports their use through signals that
 * carry that tile. PromotionTileView calls Initialize while the tile is being built. Dispose takes
 * the handlers off again.
 */
namespace Kestrova.Application.Views.Lobby.Component;

/// <summary>What a touched sale tile offers: the promotion, and its customizer if it has one.</summary>
public sealed class PromotionTileOverlayView : PropertiesView<PromotionTileOverlayProperties>
{
    public Signal<IPromotionTile> PromotionSelected { get; } = new();
    public Signal<IPromotionTile> CustomizerSelected { get; } = new();
    public Signal<IPromotionTile, bool> PromotionToggleChanged { get; } = new();
    public Signal<IPromotionTile, bool> CustomizerToggleChanged { get; } = new();

    /// <summary>
    /// The handlers add up, so a second call without Dispose between would dispatch each press
    /// twice.
    /// </summary>
    public void Initialize(ISalePromotionTile tile)
    {
        // Missing settings count as disabled, and the button is then both hidden and untouchable.
        var hasCustomizer = tile.CustomizerSettings is { IsEnabled: true };
        Prefab.CustomizerButton.Interactable = hasCustomizer;
        Prefab.CustomizerButton.Object.Active = hasCustomizer;
        Prefab.PromotionOfflineToggle.Object.Active = false;
        Prefab.CustomizerOfflineToggle.Object.Active = false;

        // Each handler captures the tile, so the view needs no field for it.
        Prefab.PromotionButton.Clicked += () => PromotionSelected.Dispatch(tile);
        Prefab.CustomizerButton.Clicked += () => CustomizerSelected.Dispatch(tile);
        Prefab.PromotionOfflineToggle.Changed += isOn => PromotionToggleChanged.Dispatch(tile, isOn);
        Prefab.CustomizerOfflineToggle.Changed += isOn => CustomizerToggleChanged.Dispatch(tile, isOn);
    }

    public void Dispose()
    {
        Prefab.PromotionButton.ClearListeners();
        Prefab.CustomizerButton.ClearListeners();
        Prefab.PromotionOfflineToggle.ClearListeners();
        Prefab.CustomizerOfflineToggle.ClearListeners();
    }
}
