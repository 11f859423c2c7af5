using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Draws a frame into the window: each camera with its world-space canvases, then the overlay UI.</summary>
public static class FrameRenderer
{
    const int StencilBits = 8;

    static SKSurface? surface;
    static (int Width, int Height) surfaceSize;
    static Framebuffer? multisampled;

    static FrameRenderer() => Gpu.Stopping += () =>
    {
        surface?.Dispose();
        multisampled?.Dispose();
        (surface, multisampled) = (null, null);
    };

    public static void Draw()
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
            // The last camera's canvases come just before the overlay, and Skia's setting up and flushing is paid once for both.
            if (i < last)
                Paint(cameras[i], withOverlay: false);
        }

        Paint(last >= Math.Max(0, lowestSeen) ? cameras[last] : null, withOverlay: true);
        TextureMemory.EndFrame();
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
        CameraPass.Begin(smooth?.Handle ?? 0, Display.Width, Display.Height);
        CameraPass.Draw(camera);
        smooth?.CopyToWindow();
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

    /// <summary>Hands the window to Skia for a camera's canvases, then the overlay if asked for.</summary>
    static void Paint(Camera? camera, bool withOverlay)
    {
        var inWorld = camera is not null && Canvas.InTheWorld.Any(canvas => canvas.WorldCamera == camera);
        if (!inWorld && !withOverlay)
            return;

        Gpu.Skia.ResetContext();
        var canvas = Surface().Canvas;
        var saved = canvas.Save();
        try
        {
            if (inWorld)
                UiPainter.PaintWorld(canvas, camera!);
            canvas.RestoreToCount(saved);
            if (withOverlay)
            {
                UiPainter.PaintOverlay(canvas);
                Crossfade.Show(canvas);
            }
        }
        finally
        {
            canvas.RestoreToCount(saved);
            Gpu.Skia.Flush();
        }
    }

    static SKSurface Surface()
    {
        if (surface != null && surfaceSize == (Display.Width, Display.Height))
            return surface;
        surface?.Dispose();
        surfaceSize = (Display.Width, Display.Height);
        var framebuffer = new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8);
        using var window = new GRBackendRenderTarget(Display.Width, Display.Height, 0, StencilBits, framebuffer);
        return surface = SKSurface.Create(Gpu.Skia, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
