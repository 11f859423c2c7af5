/*
 * Registers the orbit screen on the 3D layer, with the menu shown and a fade in, and binds its
 * properties, view and mediator.
 */
using Kestrova.Application.Mediators.Promotion;
using Kestrova.Application.Views.Promotion;

namespace Kestrova.Application.Templates;

sealed class OrbitDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Promotion(new(StateType.Promotion_Orbit, ScreenLayer.Layer3d, OrbitTemplates.Orbit) { ShowMenu = true, Entering = TransitionType.Fade })
        .Bind<OrbitProperties, OrbitView, OrbitMediator>();
}
