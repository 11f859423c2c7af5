using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// A picture that Skia paints and the GPU then lays over the window as it is, pixel for pixel: the UI of a frame in which only
/// the world moved is shown from it, without Skia.
/// </summary>
sealed class LayerPicture : IDisposable
{
    readonly GpuImage image, shown;
    Framebuffer? painted;
    bool isShownStale = true;

    public LayerPicture(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        (image, shown) = (new GpuImage(info), new GpuImage(info));
        var gl = Gpu.Gl;
        foreach (var texture in new[] { image, shown })
        {
            gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        }
        Gpu.Skia.ResetContext();
        using var backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, image.Handle, (uint)GLEnum.Rgba8));
        Surface = SKSurface.Create(Gpu.Skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia cannot paint into a texture.");
    }

    public SKSurface Surface { get; }

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>
    /// The texture to lay: a copy of what Skia last painted and flushed. Under software drawing, laying the texture that Skia
    /// paints into makes every frame wait there for all that was drawn before it, the room around the UI included; a copy does not.
    /// </summary>
    internal uint Shown()
    {
        if (isShownStale)
        {
            var gl = Gpu.Gl;
            painted ??= Framebuffer.Over(image, withDepth: false);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, painted.Handle);
            gl.BindTexture(TextureTarget.Texture2D, shown.Handle);
            gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)Width, (uint)Height);
            isShownStale = false;
        }
        return shown.Handle;
    }

    /// <summary>The pixels, rows in OpenGL's order.</summary>
    public SKBitmap Read()
    {
        Surface.Flush();
        return image.Read();
    }

    /// <summary>A clear canvas to paint on, in pixels from the top left.</summary>
    public SKCanvas Begin()
    {
        isShownStale = true;
        var canvas = Surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    public void Dispose()
    {
        Surface.Dispose();
        painted?.Dispose();
        image.Dispose();
        shown.Dispose();
    }
}
