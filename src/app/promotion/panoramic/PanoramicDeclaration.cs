/*
 * Registers the room screen: its state, layer, fade and template, and the view bound to each
 * properties type. The menu and its buttons have no mediator, so their touches reach
 * PanoramicMediator as signals passed on by the room view.
 */
using Kestrova.Application.Mediators.Promotion;
using Kestrova.Application.Views.Promotion;
using Kestrova.Application.Views.Promotion.Component;

namespace Kestrova.Application.Templates;

sealed class PanoramicDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Promotion(new(StateType.Promotion_Panoramic, ScreenLayer.Layer3d, PanoramicTemplates.Panoramic)
        {
            ShowMenu = true,
            Entering = TransitionType.Fade,
        })
        .Bind<PanoramicProperties, PanoramicView, PanoramicMediator>()
        .Bind<PanoramicMenuProperties, PanoramicMenuView>()
        .Bind<PanoramicMenuButtonProperties, PanoramicMenuButtonView>();
}
