/*
 * Builds the intro's canvas and its zooming picture in code. Both rely on evaluation order: Out
 * hands over each part while the tree is being built, so the variables are set by the time the
 * component that needs them is created.
 */
using com.kestrova.view.components;
using com.kestrova.view.shared;

namespace com.kestrova.view.screen;

static class IntroTemplates
{
    public static SceneObject Screen() =>
        Ui.Canvas("IntroView", ViewerOrder.Screen,
            SharedScreens.Intro(
                Ui.Group().Out(out var background), out var title, out var description,
                enter: Ui.PrimaryButton("Comenzar").Out(out Button start),
                close: Ui.CloseButton(onGlass: true).Out(out Button close)))
        .With(new IntroScreen
        {
            startBtn = start,
            closeBtn = close,
            containerImageAnimation = background,
            title = title,
            description = description,
        });

    /// <summary>
    /// The animation component is made first, because SlowZoom takes its AnimationFinished as the
    /// callback for its end.
    /// </summary>
    public static SceneObject ZoomingPicture() =>
        Ui.Picture().Set<Image>(image => image.Placeholder = Palette.Ink)
            .With(new ImageAnimationComponent(), out var animation)
            .With(new SlowZoom { Finished = animation.AnimationFinished });
}
