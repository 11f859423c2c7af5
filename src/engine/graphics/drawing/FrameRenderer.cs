using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Draws a frame into the window: each camera with its world-space canvases, then the overlay UI.</summary>
public static class FrameRenderer
{
    const int StencilBits = 8;

    static SKSurface? surface;
    static LayerPicture? overlay;
    static TileCover? covered;
    static (int Width, int Height) surfaceSize;
    static Framebuffer? multisampled;
    static bool isOverlayEmpty;

    // The UI went straight to the window, so that the overlay's picture is behind the screen.
    static bool isOverlayBehind;

    static FrameRenderer() => Gpu.Stopping += () =>
    {
        surface?.Dispose();
        overlay?.Dispose();
        multisampled?.Dispose();
        (surface, overlay, multisampled) = (null, null, null);
    };

    /// <summary>How many times Skia has painted for a frame. A frame in which only the world moved leaves it as it was.</summary>
    internal static int SkiaPaints { get; private set; }

    /// <summary>Whether the last frame drawn showed nothing but the bare window: no camera drew into it, and the UI painted nothing.</summary>
    public static bool IsBlank { get; private set; } = true;

    public static void Draw()
    {
        DrawOnce();
        // The pictures that the UI asked for beneath a crossfade decode side by side, and the frame is drawn again with them.
        if (Crossfade.AwaitsPictures && Texture.AwaitAsked(until: () => !Crossfade.AwaitsPictures))
        {
            Display.Invalidate();
            DrawOnce();
        }
    }

    static void DrawOnce()
    {
        Gpu.RunReleases();
        var cameras = Camera.All;
        var lowestSeen = -1;
        for (var i = 0; i < cameras.Count; i++)
        {
            cameras[i].Render();
            // A camera that clears the window hides all the cameras before it.
            if (cameras[i] is { DrawsToWindow: true, Clear: not ClearMode.DepthOnly })
                lowestSeen = i;
        }
        var isUiStale = Display.TakeOverlayInvalidation();

        if (lowestSeen < 0)
        {
            CameraPass.Begin(0, Display.Width, Display.Height);
            CameraPass.Clear(Color.Black);
        }

        var last = cameras.Count - 1;
        while (last >= 0 && !cameras[last].DrawsToWindow)
            last--;
        for (var i = Math.Max(0, lowestSeen); i <= last; i++)
        {
            if (!cameras[i].DrawsToWindow)
                continue;
            DrawCamera(cameras[i]);
            if (i < last)
                Paint(cameras[i], withOverlay: false, isUiStale);
        }

        Paint(last >= Math.Max(0, lowestSeen) ? cameras[last] : null, withOverlay: true, isUiStale);
        IsBlank = last < 0 && (isOverlayEmpty || !covered!.Runs().Any()) && !Crossfade.IsShowing;
        WorldPictures.EndFrame();
        EdgeSmoothing.EndFrame();
        TextureMemory.EndFrame();
    }

    /// <summary>The last picture of the screen's UI, with its rows from the top, and the parts of it that are laid over the window.</summary>
    internal static (SKBitmap Picture, List<SKRectI> Laid)? ReadOverlay()
    {
        if (overlay is null || covered is null || isOverlayEmpty || isOverlayBehind)
            return null;
        using var bottomUp = overlay.Read();
        var picture = PictureCodec.Allocate(bottomUp.Width, bottomUp.Height, SKAlphaType.Premul);
        for (var row = 0; row < picture.Height; row++)
            bottomUp.GetPixelSpan(0, picture.Height - 1 - row)[..picture.RowBytes].CopyTo(picture.GetPixelSpan(0, row));
        return (picture, [.. covered.Runs()]);
    }

    /// <summary>A new texture, owned by the caller, with the frame last drawn. Call it before the window's buffers are swapped.</summary>
    public static Texture ReadScreen()
    {
        Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        using var bottomUp = GpuImage.ReadFramebuffer(Display.Width, Display.Height, SKAlphaType.Opaque);
        var picture = PictureCodec.Allocate(Display.Width, Display.Height, SKAlphaType.Opaque);
        for (var row = 0; row < picture.Height; row++)
            bottomUp.GetPixelSpan(0, picture.Height - 1 - row)[..picture.RowBytes].CopyTo(picture.GetPixelSpan(0, row));
        return new Texture(picture);
    }

    static void DrawCamera(Camera camera)
    {
        // A camera that draws over another's picture needs that picture, which is in the window.
        var smooth = camera.Clear == ClearMode.DepthOnly ? null : Multisampled();
        // Where the GPU is not asked to multisample, edges are smoothed afterwards, once the view is at rest; a room is one
        // picture on a sphere, whose picture is filtered already and has no edges of its own.
        var smoothed = smooth is null && camera.Clear != ClearMode.DepthOnly && Gpu.IsSoftware && !DrawList.IsInRoom(camera)
            && EdgeSmoothing.IsStill(camera) && RenderSettings.Antialiasing is null ? EdgeSmoothing.Target() : null;
        CameraPass.Begin((smooth ?? smoothed)?.Handle ?? 0, Display.Width, Display.Height);
        CameraPass.Draw(camera);
        smooth?.CopyToWindow();
        if (smoothed is not null)
            EdgeSmoothing.ToWindow();
    }

    static Framebuffer? Multisampled()
    {
        var samples = RenderSettings.Antialiasing ?? (Gpu.IsSoftware ? 0 : 4);
        if (multisampled is { } old && (old.Width, old.Height, old.Samples) != (Display.Width, Display.Height, samples))
        {
            old.Dispose();
            multisampled = null;
        }

        return samples > 1 ? multisampled ??= Framebuffer.Multisampled(Display.Width, Display.Height, samples) : null;
    }

    /// <summary>
    /// Shows a camera's canvases, then the overlay if asked for. The overlay and the last camera's canvases are shown from
    /// pictures of theirs, which Skia paints only when the UI has changed: a frame in which only the world moved needs no Skia.
    /// Without a camera there is no world to move, and the UI is painted straight onto the window.
    /// </summary>
    static void Paint(Camera? camera, bool withOverlay, bool isUiStale)
    {
        if (camera is null && withOverlay)
        {
            Surface();
            PaintStraight();
            ShowCrossfade();
            return;
        }

        var inWorld = camera is null ? [] : Canvas.InTheWorld.Where(canvas => canvas.WorldCamera == camera);
        var placed = withOverlay ? WorldPictures.Place(inWorld, isUiStale) : null;
        var paintsWorld = placed is null && inWorld.Any();
        if (Surface() || (withOverlay && (overlay is null || isOverlayBehind)))
            isUiStale = true;
        if (!withOverlay && !paintsWorld)
            return;

        // Skia's setting up and flushing is paid once for everything that it paints in a frame.
        var isOverlayStale = withOverlay && isUiStale;
        if (paintsWorld || isOverlayStale || placed!.Exists(picture => picture.Repaint is not null))
        {
            SkiaPaints++;
            Gpu.Skia.ResetContext();
            if (paintsWorld)
                PaintOnWindow(camera!);
            placed?.ForEach(WorldPictures.Paint);
            if (isOverlayStale)
                PaintOverlay();
            Gpu.Skia.Flush();
        }

        placed?.ForEach(picture => Compositor.Lay(picture.Picture.Layer, picture.Corner, opacity: picture.Opacity));
        if (withOverlay && !isOverlayEmpty)
            Compositor.Lay(overlay!, default, covered!.Runs());

        if (withOverlay)
            ShowCrossfade();
    }

    // The old view of a crossfade lies over everything, and changes with every frame.
    static void ShowCrossfade()
    {
        if (!Crossfade.IsShowing)
            return;
        SkiaPaints++;
        Gpu.Skia.ResetContext();
        Crossfade.Show(surface!.Canvas);
        Gpu.Skia.Flush();
    }

    static void PaintStraight()
    {
        isOverlayEmpty = !UiPainter.HasOverlay;
        if (isOverlayEmpty)
            return;
        SkiaPaints++;
        Gpu.Skia.ResetContext();
        PaintUi(surface!.Canvas);
        Gpu.Skia.Flush();
        isOverlayBehind = true;
    }

    static void PaintOnWindow(Camera camera)
    {
        var canvas = surface!.Canvas;
        var saved = canvas.Save();
        try
        {
            UiPainter.PaintWorld(canvas, camera);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    static void PaintOverlay()
    {
        isOverlayEmpty = !UiPainter.HasOverlay;
        if (isOverlayEmpty)
            return;
        overlay ??= new LayerPicture(Display.Width, Display.Height);
        isOverlayBehind = false;
        PaintUi(overlay.Begin());
    }

    /// <summary>Paints the overlay canvases, noting afresh where they cover the window, and leaves the canvas as it was.</summary>
    static void PaintUi(SKCanvas canvas)
    {
        if (covered is null || (covered.Width, covered.Height) != (Display.Width, Display.Height))
            covered = new(Display.Width, Display.Height);
        covered.Clear();
        var saved = canvas.Save();
        try
        {
            UiPainter.PaintOverlay(canvas, covered);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <returns>Whether the window's size has changed.</returns>
    static bool Surface()
    {
        if (surface != null && surfaceSize == (Display.Width, Display.Height))
            return false;
        surface?.Dispose();
        overlay?.Dispose();
        (overlay, surfaceSize) = (null, (Display.Width, Display.Height));
        var framebuffer = new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8);
        using var window = new GRBackendRenderTarget(Display.Width, Display.Height, 0, StencilBits, framebuffer);
        surface = SKSurface.Create(Gpu.Skia, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return true;
    }
}
