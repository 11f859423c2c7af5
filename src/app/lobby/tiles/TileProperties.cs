/*
 * Gathers the parts that the tile templates build and the views work on. The templates set them
 * once, when they create the objects, and the views reach them through Prefab. That way the views
 * need not search the scene or know how the parts are nested.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class PromotionScrollerProperties : PrefabBehaviour
{
    public required SceneObject Content { get; init; }
    public required ScrollView Scroller { get; init; }
    public required RowLayout LayoutGroup { get; init; }
    public required UiRect Viewport { get; init; }
    /// <summary>
    /// Active until the tiles are first shown, and again while they wait to be rebuilt.
    /// </summary>
    public required Label LoadingText { get; init; }

    /// <summary>Shown when no promotion is left to show.</summary>
    public required Label EmptyText { get; init; }

    public required PromotionTileLibrary PromotionTileLibrary { get; init; }
}

public sealed class PromotionTileProperties : PrefabBehaviour
{
    public required Button Button { get; init; }

    /// <summary>Only a sale tile has one.</summary>
    public PromotionTileOverlayProperties? TileOverlay { get; init; }

    public required Label TitleOneText { get; init; }
    /// <summary>
    /// Takes the promotion's description.
    /// </summary>
    public required Label TitleTwoText { get; init; }
    public required Label LocationText { get; init; }
    public required Image Image { get; init; }

    /// <summary>Stands in for a picture that is missing.</summary>
    public required SceneObject NoPictureMark { get; init; }

    public required Image Star { get; init; }
    public required Label FooterText { get; init; }
    /// <summary>
    /// Takes one of the library's two circle colours, by the kind of promotion.
    /// </summary>
    public required Image CircleType { get; init; }
    /// <summary>
    /// Inactive while the promotion has no status.
    /// </summary>
    public required SceneObject PromotionStatusContainer { get; init; }
    public required Label PromotionStatusText { get; init; }
}

public sealed class PromotionTileOverlayProperties : PrefabBehaviour
{
    public required Button PromotionButton { get; init; }
    /// <summary>
    /// Active just for a promotion whose customizer is enabled.
    /// </summary>
    public required Button CustomizerButton { get; init; }
    public required Toggle PromotionOfflineToggle { get; init; }
    public required Toggle CustomizerOfflineToggle { get; init; }
}
