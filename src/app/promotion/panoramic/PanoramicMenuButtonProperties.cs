/*
 * The pieces of one room button, which PanoramicMenuButtonView fills, colours and listens to.
 */
namespace AppAssetsCode.Properties.Promotion;

public sealed class PanoramicMenuButtonProperties : PrefabBehaviour
{
    public required Label Text { get; init; }

    public required Button Button { get; init; }

    public required Image Background { get; init; }
}
