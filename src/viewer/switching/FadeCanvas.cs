using com.kestrova.model.assets;

namespace com.kestrova.controller.camera;

/// <summary>
/// The canvas that covers a change of screen. While it exists it takes every touch, and the back key. Between two screens it
/// shows nothing itself: the old screen's last frame stays over the new one and fades out with it (<see cref="Crossfade"/>).
/// Only the first screen rises out of ink.
/// </summary>
static class FadeCanvas
{
    public const string Name = "FadeCanvas";

    /// <summary>Opacity gained or lost in a second.</summary>
    public const float speedFade = 1;

    public static SceneObject Build() =>
        Ui.Canvas(Name, ViewerOrder.Fade, Ui.Box(Palette.Ink).With(new CanvasGroup()))
            .With(new Button { AnswersBack = true, TakesFocus = false });

    /// <summary>It hangs beneath the viewer's root, so that it can neither outlive the viewer nor go with a scene.</summary>
    public static SceneObject Create(PrefabsModel prefabsModel, SceneObject viewerRoot, float opacity, bool showsInk = true)
    {
        var canvas = prefabsModel.GetPromotionPrefab(Name, PromotionPrefabNames.FADE_CANVAS, viewerRoot)
            .Set<CanvasGroup>(group => group.Opacity = opacity);
        foreach (var ink in canvas.Children)
            ink.Active = showsInk;
        return canvas;
    }
}
