/*
 * The picture and close button that RenderView works with.
 */
namespace AppAssetsCode.Properties.Promotion;

public sealed class RenderProperties : PrefabBehaviour
{
    public required Image Content { get; init; }

    public required Button CloseButton { get; init; }
}
