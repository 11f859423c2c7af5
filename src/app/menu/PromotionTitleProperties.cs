/*
 * Hands PromotionTitleView the two labels that it fills.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class PromotionTitleProperties : PrefabBehaviour
{
    public required Label Title { get; init; }
    public required Label Description { get; init; }
}
