/*
 * Builds the intro from the shared layout and gathers its texts, buttons and frame for IntroView.
 * The picture is a template of its own, which IntroView instantiates into the frame and gives its
 * texture.
 */
using Kestrova.Application.Views.Promotion.Component;
using com.kestrova.view.shared;

namespace Kestrova.Application.Templates;

public static class IntroTemplates
{
    static readonly Template picture = new("IntroPicture", () =>
        PromotionPieces.ClearPicture().With(new IntroImageAnimation()).With(new SlowZoom()));

    /// <summary>
    /// The enter button's trigger names no state here, which lets IntroView.SetFirstScreen aim it.
    /// </summary>
    public static readonly Template Intro = new("View_Intro", () =>
        SharedScreens.Intro(
                Ui.Group().Out(out var frame), out var title, out var description,
                enter: Ui.PrimaryButton("Entrar").With(new TransitionTrigger()).Out(out Button enter),
                close: Ui.CloseButton(onGlass: true).Out(out Button close))
            .With(new IntroProperties
            {
                Title = title,
                Description = description,
                EnterButton = enter,
                CloseBtn = close,
                ImageAnimationContainer = frame,
                ImageAnimationPrefab = picture,
            }));
}
