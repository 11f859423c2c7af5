/*
 * The room menu's container, the template of its buttons and the colours that mark the current
 * room.
 */
namespace AppAssetsCode.Properties.Promotion;

public sealed class PanoramicMenuProperties : PrefabBehaviour
{
    public required SceneObject ContainerButtons { get; init; }

    public required Color OptionSelectedColor { get; init; }

    public required Color TextSelectedColor { get; init; }

    public required Template ButtonPrefab { get; init; }
}
