/*
 * Registers the render screen: its state, template and fade, with RenderView and RenderMediator
 * bound to its properties.
 */
using Kestrova.Application.Mediators.Promotion;
using Kestrova.Application.Views.Promotion;

namespace Kestrova.Application.Templates;

sealed class RenderDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Promotion(new(StateType.Promotion_Render, ScreenLayer.Screen, RenderTemplates.Render) { Entering = TransitionType.Fade })
        .Bind<RenderProperties, RenderView, RenderMediator>();
}
