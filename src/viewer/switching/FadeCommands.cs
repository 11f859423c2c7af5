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
        var flies = transitionType == FadeOutTransitionType.FADE_AND_MOVE_CAMERA;
        while (cover.Opacity < 1)
        {
            if (flies)
                Glide();
            cover.Opacity += Clock.FrameTime * FadeCanvas.speedFade;
            // In flight the screen's buttons, titles and markers go, so that none is left to lie over the next screen's.
            if (flies)
                FadeCanvas.Controls(contextView).Opacity = 1 - cover.Opacity;
            yield return null;
        }

        // The screen as it is now stays in view while the next one is opened beneath it.
        Crossfade.Hold();
        fadeOutHelperSignal.Dispatch();
        Release();
    }

    void Glide()
    {
        if (appModel is { currentCamera.Transform: { } camera, selectedNavigationPointVO: { } point })
            camera.Position = Rotations.Slerp(camera.Position, point.position, Clock.FrameTime * speedTransition);
    }
}

/// <summary>Uncovers the screen that has just been opened.</summary>
public sealed class FadeInCameraCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required PrefabsModel prefabsModel { get; init; }
    [Inject] public required IRoutineRunner routineRunner { get; init; }

    public override void Execute()
    {
        Retain();
        var canvas = contextView.Children.FirstOrDefault(child => child.Name == FadeCanvas.Name);
        if (canvas is null)
        {
            // The first screen comes in from under the loading screen, which is still on top.
            Crossfade.Begin();
            canvas = FadeCanvas.Create(prefabsModel, contextView, opacity: 1);
        }
        // The new screen's controls come in with it, from under the old screen's last frame.
        FadeCanvas.Controls(contextView).Opacity = 1;
        Crossfade.Release(1 / FadeCanvas.speedFade);

        // Where switches overlap, each must clear a canvas of its own, or one would stay for ever.
        canvas.Name = "Clearing" + FadeCanvas.Name;
        routineRunner.StartRoutine(FadeIn(canvas));
    }

    IEnumerator FadeIn(SceneObject canvas)
    {
        canvas.Out(out CanvasGroup cover);
        while (cover is { IsAlive: true, Opacity: > 0 })
        {
            cover.Opacity -= Clock.FrameTime * FadeCanvas.speedFade;
            yield return null;
        }

        canvas.DestroyNow();
        Release();
    }
}
