using System.Collections;
using com.kestrova.model.assets;
using com.kestrova.util;

namespace com.kestrova.controller.camera;

/// <summary>Covers the current screen, if there is one. The camera may glide to the selected navigation point meanwhile.</summary>
public sealed class FadeOutCameraCommand : Command
{
    const float speedTransition = 2;

    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required PrefabsModel prefabsModel { get; init; }
    [Inject] public required FadeOutTransitionType transitionType { get; init; }
    [Inject] public required FadeOutHelperViewSignal fadeOutHelperSignal { get; init; }
    [Inject] public required IRoutineRunner routineRunner { get; init; }

    public override void Execute()
    {
        if (appModel.currentScreen == ButtonType.NONE)
            return;
        Retain();
        FadeCanvas.Create(prefabsModel, contextView, opacity: 0).Out(out CanvasGroup cover);
        routineRunner.StartRoutine(FadeOut(cover));
    }

    IEnumerator FadeOut(CanvasGroup cover)
    {
        // The first step is taken in the frame of the tap, so the next frame already shows the cover coming.
        var flies = transitionType == FadeOutTransitionType.FADE_AND_MOVE_CAMERA;
        while (cover.Opacity < 1)
        {
            if (flies)
                Glide();
            cover.Opacity += Clock.FrameTime * FadeCanvas.speedFade;
            yield return null;
        }

        // One frame wholly covered, where the glide ends, before the next screen is opened beneath.
        yield return null;
        fadeOutHelperSignal.Dispatch();
        Release();
    }

    void Glide()
    {
        if (appModel is { currentCamera.Transform: { } camera, selectedNavigationPointVO: { } point })
            camera.Position = Rotations.Slerp(camera.Position, point.position, Clock.FrameTime * speedTransition);
    }
}
