/*
 * Hands AerialFullScreenImageView the picture, its close button and the group whose opacity it
 * fades.
 */
namespace AppAssetsCode.Properties.Promotion;

public sealed class AerialFullScreenImageProperties : PrefabBehaviour
{
    public required Button CloseButton { get; init; }

    public required Image Image { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }
}
