/*
 * Spawns a tile for each promotion into the row, passes the presses on through TilePressed and
 * remembers whose overlay is open. Initialize must come before Populate, which builds nothing
 * without a builder. Populate only adds, so a refresh calls ClearTiles first and then sets the
 * current promotion to null, since it could still refer to a destroyed tile.
 */
using Kestrova.Application.Views.Lobby.Tiles;

namespace Kestrova.Application.Views.Lobby;

/// <summary>The lobby's row of tiles.</summary>
public sealed class PromotionScrollerView : PropertiesView<PromotionScrollerProperties>
{
    /// <summary>A lobby with no more promotions than this has wider tiles.</summary>
    public const int MinimumTileCout = 4;

    const float WideTile = 300;

    // By record and not by id, which the server may repeat or leave out.
    readonly Dictionary<IPromotionTile, PromotionTileView> tiles = [];
    IPromotionTileBuilder? builder;
    int _totalTileCount;

    public Signal<IPromotionTile> TilePressed { get; } = new();

    /// <summary>The tile whose overlay is open.</summary>
    public IPromotionTileView? CurrentPromotion { get; private set; }

    public void Initialize(IAssetsModel assets, int totalTileCount)
    {
        builder = new PromotionTileBuilder(Prefab.PromotionTileLibrary, assets);
        _totalTileCount = totalTileCount;
    }

    public void Populate(IEnumerable<IPromotionTile> promotions)
    {
        foreach (var promotion in promotions)
        {
            // A promotion that yields no tile is skipped and does not count when the empty text is
            // decided.
            if (builder?.Build(promotion, Prefab.Content) is not PromotionTileView tile)
                continue;
            tile.Pressed.Listen(TilePressed.Dispatch);
            tiles[promotion] = tile;
            // The total comes from Initialize and not from this call: a filter that leaves 2 of 10
            // promotions keeps narrow tiles, while a lobby of 4 has wide ones.
            if (_totalTileCount <= MinimumTileCout)
                Widen(tile.Rect);
        }
    }

    public void ClearTiles()
    {
        foreach (var tile in tiles.Values)
        {
            tile.Dispose();
            tile.Object.DestroyNow();
        }
        tiles.Clear();
    }

    /// <summary>
    /// A promotion without a tile gives null, just as null does.
    /// </summary>
    public void SetCurrentPromotion(IPromotionTile? promotion) =>
        CurrentPromotion = promotion is null ? null : tiles.GetValueOrDefault(promotion);

    public void ShowTiles() => Show(isReady: true);

    public void HideTiles() => Show(isReady: false);

    public void ResetScroller() => Prefab.Scroller.Position = 0;

    public void Dispose() => builder = null;

    void Show(bool isReady)
    {
        Prefab.Content.Active = isReady;
        Prefab.LoadingText.Object.Active = !isReady;
        // While loading, a row of 0 tiles shows the loading text alone.
        Prefab.EmptyText.Object.Active = isReady && tiles.Count == 0;
    }

    void Widen(UiRect tile)
    {
        tile.MinWidth = WideTile;
        Log.Debug($"viewport width:{Prefab.Viewport.Size.X}");
        Log.Debug($"_totalTileCount:{_totalTileCount}");
        Log.Debug($"spacing:{Prefab.LayoutGroup.Spacing}");
        Log.Debug($"contentLayout.minWidth:{tile.MinWidth}");
    }
}
