/*
 * Turns a promotion into a tile: the library picks the template by the promotion's type, the tile
 * is spawned under the parent, Skin fills its texts and picture, and Initialize connects its
 * button and overlay.
 */
using Kestrova.CoreTech.Services;

namespace Kestrova.Application.Views.Lobby.Tiles;

public sealed class PromotionTileBuilder(PromotionTileLibrary library, IAssetsModel assets) : IPromotionTileBuilder
{
    public IPromotionTileView? Build(IPromotionTile promotion, SceneObject parent)
    {
        // Without a spawned view nothing is filled or wired, and the caller has to cope with null.
        if (library.GetPrefab(promotion.GetPromotionTileType()).Spawn<PromotionTileView>(parent) is not { } view)
            return null;
        Skin(view.Prefab, promotion);
        view.Initialize(promotion);
        return view;
    }

    void Skin(PromotionTileProperties tile, IPromotionTile promotion)
    {
        tile.TitleOneText.Text = promotion.Title;
        tile.TitleTwoText.Text = promotion.Description;
        tile.LocationText.Text = $"{promotion.Province}, {promotion.City}";
        tile.Star.Object.Active = promotion.IsFeatured;
        // A null or empty status hides the whole tag, not just its text.
        tile.PromotionStatusContainer.Active = !string.IsNullOrEmpty(promotion.Status);
        tile.PromotionStatusText.Text = promotion.Status;
        (tile.FooterText.Text, tile.CircleType.Color) = promotion is ISalePromotionTile
            ? ("¡COMIENZA TU EXPERIENCIA!", library.SaleCircleColor)
            : ("PRÓXIMAMENTE", library.ComingSoonCircleColor);

        tile.Image.OwnsTexture = true;
        tile.Image.Texture = KnownAssets.LobbyImage(promotion) is { } picture
            ? assets.LoadImage(KnownAssets.StoredLobbyImage(picture, assets.AssetExists))
            : null;
        // This covers both a promotion that names no picture and a load that gave null.
        tile.NoPictureMark.Active = tile.Image.Texture is null;
    }
}
