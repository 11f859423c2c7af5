/*
 * Registers the scene, whose single object carries the PriceConfiguratorRoot, and the screen
 * template. Register must run before the scene is loaded or CreatePriceConfiguratorCommand asks
 * for the template.
 */
using com.kestrova.priceconfigurator.view.screen;

namespace com.kestrova.priceconfigurator;

/// <summary>The price configurator's scene and template.</summary>
public static class PriceResources
{
    public const string Scene = "prices";

    internal const string Screen = "priceconfigurator/PriceConfiguratorScreen";

    public static void Register()
    {
        Stage.Register(Scene, () => [new SceneObject("PriceConfiguratorRoot").With(new PriceConfiguratorRoot())]);
        ResourceCatalog.Register(Screen, PriceConfiguratorTemplate.Build);
    }
}
