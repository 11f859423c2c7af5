using com.kestrova.model.assets;

namespace com.kestrova.controller.camera;

/// <summary>
/// The canvas that covers a change of screen. While it exists it takes every touch, and the back key. Between two screens it
/// shows nothing itself: the old screen's last frame stays over the new one and fades out with it (<see cref="Crossfade"/>).
/// The first screen comes the same way out of the loading screen.
/// </summary>
static class FadeCanvas
{
    public const string Name = "FadeCanvas";

    /// <summary>Opacity gained or lost in a second.</summary>
    public const float speedFade = 1;

    public static SceneObject Build() =>
        Ui.Canvas(Name, ViewerOrder.Fade, Ui.Box(Color.Clear).With(new CanvasGroup()))
            .With(new Button { AnswersBack = true, TakesFocus = false });

    /// <summary>What fades every control of the viewer's screens at once, and none of the world that they lie over.</summary>
    public static CanvasGroup Controls(SceneObject viewerRoot) => viewerRoot.Get<CanvasGroup>() ?? viewerRoot.Add(new CanvasGroup());

    /// <summary>It hangs beneath the viewer's root, so that it can neither outlive the viewer nor go with a scene.</summary>
    public static SceneObject Create(PrefabsModel prefabsModel, SceneObject viewerRoot, float opacity) =>
        prefabsModel.GetPromotionPrefab(Name, PromotionPrefabNames.FADE_CANVAS, viewerRoot).Set<CanvasGroup>(group => group.Opacity = opacity);
}
