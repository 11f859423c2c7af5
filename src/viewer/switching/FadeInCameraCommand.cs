using System.Collections;
using com.kestrova.model.assets;
using com.kestrova.util;

namespace com.kestrova.controller.camera;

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
            canvas = FadeCanvas.Create(prefabsModel, contextView, opacity: 1, covers: false);
        }

        // Where switches overlap, each must clear a canvas of its own, or one would stay for ever.
        canvas.Name = "Clearing" + FadeCanvas.Name;
        routineRunner.StartRoutine(FadeIn(canvas));
    }

    IEnumerator FadeIn(SceneObject canvas)
    {
        canvas.Out(out CanvasGroup cover);

        // The new screen is laid out in its first frame and asks for its pictures in the next; it is uncovered once they
        // are there, so that it never comes in with gaps where they go.
        var since = Clock.Now;
        do
            yield return null;
        while (Texture.IsAnyAwaited && Clock.Now - since < Crossfade.MostWaitForPictures);

        while (cover is { IsAlive: true, Opacity: > 0 })
        {
            cover.Opacity -= Clock.FrameTime * FadeCanvas.speedFade;
            yield return null;
        }

        canvas.DestroyNow();
        Release();
    }
}
