using System.Collections;

namespace Kestrova.Engine;

/// <summary>Fades that count frames, not seconds, so that a frame spent on loading a picture does not swallow them.</summary>
public static class FrameFade
{
    /// <summary>A third of a second.</summary>
    public const float Gentle = 0.05f;

    /// <summary>A routine that moves the opacity by one step in each frame.</summary>
    public static IEnumerator To(CanvasGroup group, float opacity, float step, Action? done = null)
    {
        while (MathF.Abs(opacity - group.Opacity) > 0.01f)
        {
            group.Opacity += Maths.Clamp(opacity - group.Opacity, -step, step);
            yield return null;
        }
        group.Opacity = opacity;
        done?.Invoke();
    }

    /// <summary>
    /// Takes a curtain off a view that has just come, one step a frame; at once when the old view's crossfade lies over it,
    /// which covers the change already, so that the curtain would only darken the crossfade.
    /// </summary>
    public static IEnumerator Lift(CanvasGroup curtain, float step, Action? done = null)
    {
        if (Crossfade.IsShowing)
            curtain.Opacity = 0;
        return To(curtain, 0, step, done);
    }
}
