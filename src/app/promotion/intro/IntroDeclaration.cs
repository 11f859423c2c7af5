using Kestrova.Application.Mediators.Promotion;
using Kestrova.Application.Views.Promotion;

namespace Kestrova.Application.Templates;

sealed class IntroDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Promotion(new(StateType.Promotion_Intro, ScreenLayer.Screen, IntroTemplates.Intro) { Entering = TransitionType.Fade })
        // Within a promotion, a menu entry of the type "main" leads to its intro.
        .Promotion(new(StateType.Lobby_Main, ScreenLayer.Screen, IntroTemplates.Intro))
        .Bind<IntroProperties, IntroView, IntroMediator>();
}
