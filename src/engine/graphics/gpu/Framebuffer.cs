/*
 * Pairs an OpenGL framebuffer with the storage it draws into, either an existing GpuImage or
 * multisampled renderbuffers of its own. The private constructor leaves the new framebuffer bound,
 * and the two factory methods rely on that to attach their colour target. Dispose only queues the
 * deletion, which happens when Gpu runs its releases.
 */
using Silk.NET.OpenGL;

namespace Kestrova.Engine;

/// <summary>Somewhere to draw that is not the window.</summary>
sealed class Framebuffer : IDisposable
{
    readonly GL gl = Gpu.Gl;
    readonly List<uint> buffers = [];

    Framebuffer(int width, int height, int samples, bool withDepth)
    {
        (Width, Height, Samples, HasDepth) = (width, height, samples, withDepth);
        Handle = gl.GenFramebuffer();
        // Stays bound on return, because Attach and the factories address whatever framebuffer is
        // bound, not Handle.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (withDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public bool HasDepth { get; }

    public static Framebuffer Over(GpuImage image, bool withDepth)
    {
        var framebuffer = new Framebuffer(image.Width, image.Height, 0, withDepth);
        // The texture is borrowed: Dispose leaves it alone, and after drawing the caller has to
        // tell the image through Changed.
        Gpu.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, image.Handle, 0);
        return framebuffer;
    }

    public static Framebuffer Multisampled(int width, int height, int samples)
    {
        var framebuffer = new Framebuffer(width, height, samples, withDepth: true);
        framebuffer.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        return framebuffer;
    }

    public void CopyToWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Averages the samples of a multisampled source. OpenGL demands equal rectangles for that,
        // so nothing is scaled.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose() => Gpu.ReleaseLater(() =>
    {
        gl.DeleteFramebuffer(Handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
    });

    void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        // Samples keeps the number asked for, while storage gets what the driver allows: 8 asked
        // with a maximum of 4 gives 4. Colour and depth pass through the same limit, so their
        // counts agree, as a complete framebuffer requires. Zero gives ordinary storage, which
        // matches a plain texture.
        var samples = Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples));
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        buffers.Add(buffer);
    }
}
