/*
 * Owns one RGBA texture that shaders reach through Bind and Skia through SkiaImage, both over the
 * same memory. Uploads and Read change OpenGL state behind Skia's back, so they end by resetting
 * Skia's idea of it. Mipmaps are built lazily: Fill and Changed mark them stale, and the next Bind
 * that wants them builds them again. Dispose queues the release, since Skia may still have draws
 * pending.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Pixels on the GPU, for shaders and Skia alike: premultiplied RGBA, top row first.</summary>
sealed unsafe class GpuImage : IDisposable
{
    readonly SKAlphaType alphaType;
    SKImage? skiaImage;
    /// <summary>
    /// True while the smaller levels match level 0.
    /// </summary>
    bool hasMipmaps;

    /// <summary>Takes a copy of <paramref name="pixels"/>, or leaves the contents undefined without them.</summary>
    public GpuImage(SKImageInfo info, nint pixels = 0)
    {
        (Width, Height, alphaType) = (info.Width, info.Height, info.AlphaType);
        var gl = Gpu.Gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // With a buffer bound here, OpenGL would take the pointer as an offset into that buffer.
        // Row length 0 means rows follow each other without gaps, so the source must be packed at
        // 4 bytes a pixel.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        // The default filter expects mipmaps, and without them the texture would count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)pixels);
        Gpu.Skia.ResetContext();
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Covers level 0 only, not mipmaps. The long factor comes first so that the product cannot
    /// overflow an int: 2048 by 1024 gives 8,388,608.
    /// </summary>
    public long ByteCount => 4L * Width * Height;

    public SKImage SkiaImage => skiaImage ??= WrapForSkia();

    /// <summary>Replaces whole rows, counted from the top, with a copy of <paramref name="pixels"/>.</summary>
    public void Fill(int firstRow, int rows, nint pixels)
    {
        var gl = Gpu.Gl;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        // Rows count from the top because the first row uploaded is the top one. The range must
        // lie within Height, or OpenGL rejects the upload.
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, firstRow, (uint)Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        Gpu.Skia.ResetContext();
        hasMipmaps = false;
    }

    /// <summary>Reads the bound framebuffer, rows in OpenGL's order.</summary>
    public static SKBitmap ReadFramebuffer(int width, int height, SKAlphaType alphaType)
    {
        var bitmap = PictureCodec.Allocate(width, height, alphaType);
        PrepareReading();
        Gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        return bitmap;
    }

    /// <summary>
    /// Binds to whichever texture unit is active, so the unit has to be chosen first, as Samplers
    /// does.
    /// </summary>
    public void Bind(bool withMipmaps)
    {
        Gpu.Gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (withMipmaps && !hasMipmaps)
        {
            // Mipmaps are generated only up to this level, so a lower limit left on the texture
            // would cut the chain short.
            Gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 1000);
            Gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
            hasMipmaps = true;
        }
    }

    /// <summary>Says that something was drawn into the image.</summary>
    public void Changed() => hasMipmaps = false;

    public SKBitmap Read()
    {
        var bitmap = PictureCodec.Allocate(Width, Height, alphaType);
        PrepareReading();
        Bind(withMipmaps: false);
        // Copies level 0 in the order it was uploaded, so the top row comes first, unlike in
        // ReadFramebuffer.
        Gpu.Gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        Gpu.Skia.ResetContext();
        return bitmap;
    }

    public void Dispose() => Gpu.ReleaseLater(() =>
    {
        // The Skia image goes first because it draws from the texture. It only borrows the handle,
        // so the texture needs its own deletion.
        skiaImage?.Dispose();
        Gpu.Gl.DeleteTexture(Handle);
    });

    static void PrepareReading()
    {
        // The counterpart of the upload settings: a bound pack buffer would receive the pixels
        // instead of the bitmap, and other row settings would shift them.
        Gpu.Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gpu.Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Gpu.Gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
    }

    SKImage WrapForSkia()
    {
        var texture = new GRGlTextureInfo((uint)GLEnum.Texture2D, Handle, (uint)GLEnum.Rgba8);
        // False tells Skia that there are no mipmaps, whatever Bind has generated. The wrapper can
        // be disposed at once, as the image keeps what it needs.
        using var backend = new GRBackendTexture(Width, Height, false, texture);
        return SKImage.FromTexture(Gpu.Skia, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, alphaType);
    }
}
