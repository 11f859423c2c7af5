using com.kestrova.model.assets;

namespace com.kestrova.controller.camera;

/// <summary>The canvas that covers a change of screen. While it exists it takes every touch, and the back key.</summary>
static class FadeCanvas
{
    public const string Name = "FadeCanvas";

    /// <summary>Opacity gained or lost in a second.</summary>
    public const float speedFade = 1;

    public static SceneObject Build() =>
        Ui.Canvas(Name, ViewerOrder.Fade, Ui.Box(Palette.Ink).With(new CanvasGroup()))
            .With(new Button { AnswersBack = true, TakesFocus = false });

    /// <summary>It hangs beneath the viewer's root, so that it can neither outlive the viewer nor go with a scene.</summary>
    public static SceneObject Create(PrefabsModel prefabsModel, SceneObject viewerRoot, float opacity) =>
        prefabsModel.GetPromotionPrefab(Name, PromotionPrefabNames.FADE_CANVAS, viewerRoot)
            .Set<CanvasGroup>(group => group.Opacity = opacity);
}
