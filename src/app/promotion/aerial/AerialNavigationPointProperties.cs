/*
 * Exposes the point's button, which AerialNavigationPointView listens to.
 */
namespace AppAssetsCode.Properties.Promotion;

public sealed class AerialNavigationPointProperties : PrefabBehaviour
{
    public required Button Button { get; init; }
}
