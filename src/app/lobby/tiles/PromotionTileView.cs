/*
 * Holds one promotion, dispatches it when the card is pressed and switches its overlay. Initialize
 * sets the promotion, so it must run before Id is read. Tiles without an overlay ignore the calls
 * that show or hide it.
 */
namespace Kestrova.Application.Views.Lobby.Tiles;

/// <summary>One promotion's card in the lobby.</summary>
public sealed class PromotionTileView : PropertiesView<PromotionTileProperties>, IPromotionTileView
{
    IPromotionTile tile = null!;

    public Signal<IPromotionTile> Pressed { get; } = new();

    public string? Id => tile.Id;

    public void Initialize(IPromotionTile promotion)
    {
        tile = promotion;
        Prefab.Button.Clicked += () => Pressed.Dispatch(tile);
        InitializeOverlay();
    }

    public void InitializeOverlay()
    {
        // Just a sale promotion gets its overlay wired, but whatever the kind, the tile starts
        // closed.
        if (tile is ISalePromotionTile onSale)
            Prefab.TileOverlay?.View<PromotionTileOverlayView>().Initialize(onSale);
        HideOverlay();
    }

    public void ShowOverlay() => Prefab.TileOverlay?.Object.Active = true;

    public void HideOverlay() => Prefab.TileOverlay?.Object.Active = false;

    public void Dispose() => Prefab.Button.ClearListeners();
}
