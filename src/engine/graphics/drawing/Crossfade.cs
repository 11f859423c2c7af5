using System.Collections;
using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// Lets one view give way to the next without a gap: the frame of the old view is kept and laid over everything, and then
/// fades out over the new one. The views beneath may change as they like meanwhile.
/// </summary>
public static class Crossfade
{
    public const float Seconds = 0.3f;

    /// <summary>The longest that the new view's frames wait for its pictures, so that a slow one cannot hold the window.</summary>
    public const float MostWaitForPictures = 2;

    /// <summary>How much a leaning frame grows, and over how long: about as long as a hold and its fade last.</summary>
    const float LeanGrowth = 0.2f, LeanSeconds = 0.6f;

    static GpuImage? held;
    static Routine? fading;
    static Routine? leaning;
    static Vector2 leanFocus;
    static bool isHeld;
    static bool awaitsPictures;
    // From the hold, and again from the release: a hold may last as long as a load.
    static long heldSince;

    static Crossfade()
    {
        RunState.OnReset(Drop);
        Gpu.Stopping += Drop;
    }

    /// <summary>How much of the old view lies over the new one; 0 when none is held.</summary>
    public static float Opacity { get; private set => Redraw.Set(ref field, value); }

    /// <summary>How much larger than the window the held frame is drawn, about the point that it leans towards.</summary>
    public static float Lean { get; private set => Redraw.Set(ref field, value); } = 1;

    /// <summary>Whether a held frame is shown, and <see cref="Show"/> draws something.</summary>
    public static bool IsShowing => held is not null && Opacity > 0;

    /// <summary>
    /// Whether a frame that asks for pictures of the UI waits for them and is drawn again with them: from the hold to the end
    /// of the fade's first frame, so that the new view never comes through with gaps where they go, though it may ask for
    /// them only in that frame.
    /// </summary>
    internal static bool AwaitsPictures => awaitsPictures && Stopwatch.GetElapsedTime(heldSince).TotalSeconds < MostWaitForPictures;

    /// <summary>Holds what the window shows now, before the views change, and fades it out once the next frame is drawn.</summary>
    public static void Begin(float seconds = Seconds)
    {
        Hold();
        Release(seconds);
    }

    /// <summary>Holds what the window shows now over everything, until <see cref="Release"/>. A frame already held stays.</summary>
    public static void Hold()
    {
        if (!Gpu.IsRunning || isHeld)
            return;
        fading?.Stop();
        isHeld = true;
        // The window's own buffer is not kept between frames, so the old view, with any fade still running over it, is
        // drawn once more, now, to be kept.
        FrameRenderer.Draw();
        Keep();
        Opacity = 1;
        (awaitsPictures, heldSince) = (true, Stopwatch.GetTimestamp());
    }

    /// <summary>
    /// Lets the held frame grow about a point of the window, from the frame being drawn on, as if the eye went towards it,
    /// until it has faded out: what is tapped answers at once, though the view that it opens takes some frames to come.
    /// </summary>
    public static void LeanTowards(Vector2 focus)
    {
        if (held is null)
            return;
        leaning?.Stop();
        leanFocus = focus;
        leaning = Routine.Start(Grow());

        static IEnumerator Grow()
        {
            var start = Clock.Now - Clock.FrameTime;
            while (true)
            {
                var share = Math.Min(1, (float)((Clock.Now - start) / LeanSeconds));
                Lean = 1 + LeanGrowth * Ease.Out(share);
                if (share >= 1)
                    yield break;
                yield return null;
            }
        }
    }

    /// <summary>Fades the held frame out, from the frame after the next one drawn, which shows the new view.</summary>
    public static void Release(float seconds = Seconds)
    {
        if (!isHeld)
            return;
        (isHeld, heldSince) = (false, Stopwatch.GetTimestamp());
        fading = Routine.Start(FadeOut(seconds));
    }

    /// <summary>Lays the held frame over the window; the frame renderer calls it last.</summary>
    internal static void Show(SKCanvas window)
    {
        if (!IsShowing)
            return;
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Opacity)) };
        window.Save();
        window.Scale(Lean, Lean, leanFocus.X, leanFocus.Y);
        window.Scale(1, -1, 0, Display.Height / 2f);
        // Pixel for pixel, unless it is drawn larger.
        var sampling = new SKSamplingOptions(Lean == 1 ? SKFilterMode.Nearest : SKFilterMode.Linear);
        window.DrawImage(held!.SkiaImage, SKRect.Create(Display.Width, Display.Height), sampling, paint);
        window.Restore();
    }

    static IEnumerator FadeOut(float seconds)
    {
        // The first frame of the new view may be long, as a room's picture arrives: the fade starts after it. A view is laid
        // out in its first frame and may ask for its pictures only in the next, the fade's first, which already lets it
        // through and waits for them as it is drawn.
        yield return null;
        yield return null;
        var start = Clock.Now - Clock.FrameTime;
        for (var share = (float)(Clock.FrameTime / seconds); share < 1; share = (float)((Clock.Now - start) / seconds))
        {
            Opacity = 1 - Ease.Out(share);
            yield return null;
            awaitsPictures = false;
        }

        Drop();
    }

    /// <summary>
    /// Copies the window into the held image, which is then upside down: the window's rows run from the bottom. The pixels go
    /// through memory: a copy on the GPU would cost software drawing the setting up of its copying, longer than a frame, the
    /// first time, which is the start's.
    /// </summary>
    static void Keep()
    {
        var (width, height) = (Display.Width, Display.Height);
        Gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        using var pixels = GpuImage.ReadFramebuffer(width, height, SKAlphaType.Opaque);
        if (held is { } image && (image.Width, image.Height) == (width, height))
        {
            image.Fill(0, height, pixels.GetPixels());
            return;
        }

        held?.Dispose();
        held = new GpuImage(pixels.Info, pixels.GetPixels());
    }

    static void Drop()
    {
        fading?.Stop();
        leaning?.Stop();
        (fading, leaning, isHeld, awaitsPictures) = (null, null, false, false);
        (Opacity, Lean) = (0, 1);
        held?.Dispose();
        held = null;
    }
}
