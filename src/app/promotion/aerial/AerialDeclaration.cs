/*
 * Registers the aerial screen of a promotion with its state, layer, menu and fade, and binds each
 * properties type to its view. Only the screen itself has a mediator; the navigation points, menu,
 * menu buttons and full-screen picture are bound to views alone.
 */
using Kestrova.Application.Mediators.Promotion;
using Kestrova.Application.Views.Promotion;
using Kestrova.Application.Views.Promotion.Component;

namespace Kestrova.Application.Templates;

sealed class AerialDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Promotion(new(StateType.Promotion_Aerial, ScreenLayer.Aerial, AerialTemplates.Aerial) { ShowMenu = true, Entering = TransitionType.Fade })
        .Bind<AerialProperties, AerialView, AerialMediator>()
        .Bind<AerialNavigationPointProperties, AerialNavigationPointView>()
        .Bind<AerialMenuProperties, AerialMenuView>()
        .Bind<AerialFullScreenImageProperties, AerialFullScreenImageView>()
        .Bind<AerialMenuButtonProperties, AerialMenuButtonView>();
}
