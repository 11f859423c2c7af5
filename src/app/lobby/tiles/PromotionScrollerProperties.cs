/*
 * Carries the parts of the tile row from the template to PromotionScrollerView, which fills
 * Content and switches it against the two labels.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class PromotionScrollerProperties : PrefabBehaviour
{
    public required SceneObject Content { get; init; }
    public required ScrollView Scroller { get; init; }
    public required RowLayout LayoutGroup { get; init; }
    /// <summary>
    /// PromotionScrollerView reads its width just for the log.
    /// </summary>
    public required UiRect Viewport { get; init; }
    public required Label LoadingText { get; init; }

    /// <summary>Shown when no promotion is left to show.</summary>
    public required Label EmptyText { get; init; }

    public required PromotionTileLibrary PromotionTileLibrary { get; init; }
}
