namespace Kestrova.Application.Templates;

/// <summary>The screens of every promotion that has not registered its own.</summary>
public static class PromotionStates
{
    public static StateMachineData Default => new()
    {
        Menu = MenuTemplates.OverPicture,
        States =
        [
            new(StateType.Promotion_Intro, ScreenLayer.Screen, IntroTemplates.Intro) { Entering = TransitionType.Fade },
            new(StateType.Promotion_Aerial, ScreenLayer.Aerial, AerialTemplates.Aerial) { ShowMenu = true, Entering = TransitionType.Fade },
            new(StateType.Promotion_Orbit, ScreenLayer.Layer3d, OrbitTemplates.Orbit) { ShowMenu = true, Entering = TransitionType.Fade },
            new(StateType.Promotion_Panoramic, ScreenLayer.Layer3d, PanoramicTemplates.Panoramic)
            {
                ShowMenu = true,
                Entering = TransitionType.Fade,
            },
            new(StateType.Promotion_Render, ScreenLayer.Screen, RenderTemplates.Render) { Entering = TransitionType.Fade },
            // Within a promotion, a menu entry of the type "main" leads to its intro.
            new(StateType.Lobby_Main, ScreenLayer.Screen, IntroTemplates.Intro),
            .. SharedStates.InPromotion,
        ],
    };
}
