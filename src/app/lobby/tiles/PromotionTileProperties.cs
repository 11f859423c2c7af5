/*
 * Carries a tile's parts from the template to PromotionTileBuilder, which fills the texts,
 * picture, star and colour, and to PromotionTileView, which uses the button and overlay.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class PromotionTileProperties : PrefabBehaviour
{
    public required Button Button { get; init; }

    /// <summary>Only a sale tile has one.</summary>
    public PromotionTileOverlayProperties? TileOverlay { get; init; }

    public required Label TitleOneText { get; init; }
    public required Label TitleTwoText { get; init; }
    public required Label LocationText { get; init; }
    public required Image Image { get; init; }

    /// <summary>Stands in for a picture that is missing.</summary>
    public required SceneObject NoPictureMark { get; init; }

    public required Image Star { get; init; }
    public required Label FooterText { get; init; }
    /// <summary>
    /// Its colour tells a sale tile from one that is coming soon.
    /// </summary>
    public required Image CircleType { get; init; }
    /// <summary>
    /// Inactive while the promotion has no status.
    /// </summary>
    public required SceneObject PromotionStatusContainer { get; init; }
    public required Label PromotionStatusText { get; init; }
}
