namespace Kestrova.Engine;

/// <summary>A texture that a camera draws into (<see cref="Camera.TargetTexture"/>). It takes memory only once drawn into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    Framebuffer? framebuffer;

    /// <summary>A new texture, owned by the caller, with what this one's cameras see now, or else with what they left in it.</summary>
    public Texture ReadBack()
    {
        foreach (var camera in Camera.All)
        {
            if (camera.TargetTexture == this)
                camera.Render();
        }

        return new Texture(ReadBitmap());
    }

    /// <summary>Forgets what was drawn and gives the memory back.</summary>
    public void DiscardContents() => DropFromGpu();

    internal Framebuffer BeginDrawing(bool withDepth)
    {
        if (framebuffer == null || (withDepth && !framebuffer.HasDepth))
        {
            framebuffer?.Dispose();
            image ??= new GpuImage(new(Math.Min(Width, Gpu.MaxTextureSize), Math.Min(Height, Gpu.MaxTextureSize)));
            framebuffer = Framebuffer.Over(image, withDepth);
        }

        image?.Changed();
        return framebuffer;
    }

    internal override void DropFromGpu()
    {
        framebuffer?.Dispose();
        framebuffer = null;
        base.DropFromGpu();
    }
}
