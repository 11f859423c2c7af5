/*
 * Spawns a button view from the prefab into the container and initializes it with its typology
 * before returning it, so AerialMenuView only has to listen for touches.
 */
using Kestrova.Application.Views.Promotion.Component;

namespace Kestrova.Application.Views.Promotion.Builders.Impl;

public interface IAerialMenuButtonFactory
{
    AerialMenuButtonView Create(IAerialTypology typology);
}

public sealed class AerialMenuButtonFactory(Template prefab, SceneObject container) : IAerialMenuButtonFactory
{
    public AerialMenuButtonView Create(IAerialTypology typology)
    {
        var view = prefab.Spawn<AerialMenuButtonView>(container);
        view.Initialize(typology);
        return view;
    }
}
