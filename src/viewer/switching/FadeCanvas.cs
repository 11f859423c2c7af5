using com.kestrova.model.assets;

namespace com.kestrova.controller.camera;

/// <summary>
/// The canvas that covers a change of screen. While it exists it takes every touch, and the back key. It fades in over the
/// screen being left, world, controls and markers alike, until that one is wholly covered, and fades out over the next one.
/// The first screen comes instead out of the loading screen, whose last frame lies over it (<see cref="Crossfade"/>).
/// </summary>
static class FadeCanvas
{
    public const string Name = "FadeCanvas";

    /// <summary>Opacity gained or lost in a second.</summary>
    public const float speedFade = 1;

    // Paper, as between the pages of a brochure: the screens never go through bare ink.
    public static SceneObject Build() =>
        Ui.Canvas(Name, ViewerOrder.Fade, Ui.Box(Palette.Paper).With(new CanvasGroup()))
            .With(new Button { AnswersBack = true, TakesFocus = false });

    /// <summary>It hangs beneath the viewer's root, so that it can neither outlive the viewer nor go with a scene.</summary>
    /// <param name="covers">Whether it shows its colour; without, it only takes the touches.</param>
    public static SceneObject Create(PrefabsModel prefabsModel, SceneObject viewerRoot, float opacity, bool covers = true)
    {
        var canvas = prefabsModel.GetPromotionPrefab(Name, PromotionPrefabNames.FADE_CANVAS, viewerRoot)
            .Set<CanvasGroup>(group => group.Opacity = opacity);
        foreach (var cover in canvas.Children)
            cover.Active = covers;
        return canvas;
    }
}
