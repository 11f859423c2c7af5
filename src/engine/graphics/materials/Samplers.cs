using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Binds textures for shaders. Sampler objects leave alone the settings that Skia keeps on the same textures.</summary>
static unsafe class Samplers
{
    static readonly Dictionary<(bool Mipmaps, TextureWrap Across, TextureWrap Down), uint> samplers = [];
    static readonly Dictionary<(bool WidthIsPow2, bool HeightIsPow2, bool Mipmaps), GpuImage> blanks = [];

    static Samplers() => Gpu.Stopping += () =>
    {
        foreach (var sampler in samplers.Values)
            Gpu.Gl.DeleteSampler(sampler);
        samplers.Clear();
        foreach (var blank in blanks.Values)
            blank.Dispose();
        blanks.Clear();
    };

    /// <summary>
    /// Whether a picture not yet on the GPU is drawn as a blank of its kind rather than waited for: a draw rehearsed
    /// compiles the same, and the pictures stay where they are until a view shows them.
    /// </summary>
    internal static bool StandsIn { get; set; }

    public static void Bind(int unit, Texture? texture, bool asPanorama)
    {
        Gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var settings = texture == null ? (Mipmaps: false, TextureWrap.Repeat, TextureWrap.Clamp)
            : asPanorama ? (texture.Mipmaps, TextureWrap.Repeat, TextureWrap.Clamp)
            : (texture.Mipmaps, texture.WrapAcross, texture.WrapDown);
        var image = texture is null ? null : StandsIn ? texture.DecodedImage : texture.AwaitImage();
        (image ?? Blank(texture, settings.Mipmaps)).Bind(settings.Mipmaps);
        if (!samplers.TryGetValue(settings, out var sampler))
            samplers[settings] = sampler = Create(settings);
        Gpu.Gl.BindSampler((uint)unit, sampler);
    }

    /// <summary>
    /// Transparent black, whose sides are powers of two where the picture's are, and with a second level where it has mipmaps:
    /// software drawing compiles a draw with it as with the picture.
    /// </summary>
    static GpuImage Blank(Texture? like, bool withMipmaps)
    {
        var key = (like is null || BitOperations.IsPow2(like.Width), like is null || BitOperations.IsPow2(like.Height), withMipmaps);
        if (!blanks.TryGetValue(key, out var blank))
        {
            var size = new SKImageInfo(key.Item1 ? 2 : 3, key.Item2 ? 2 : 3);
            var transparent = stackalloc uint[size.Width * size.Height];
            blanks[key] = blank = new(size, (nint)transparent);
        }
        return blank;
    }

    static uint Create((bool Mipmaps, TextureWrap Across, TextureWrap Down) settings)
    {
        var gl = Gpu.Gl;
        var sampler = gl.GenSampler();
        var withMipmaps = Gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)(settings.Mipmaps ? withMipmaps : GLEnum.Linear));
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, Mode(settings.Across));
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, Mode(settings.Down));

        // Plain mipmaps blur the ground when it is seen at a slant. The real cure is too slow in software, where a sharper level must do.
        if (settings.Mipmaps && !Gpu.IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, 8f);
        else if (settings.Mipmaps)
            gl.SamplerParameter(sampler, SamplerParameterF.LodBias, -1f);
        return sampler;
    }

    static int Mode(TextureWrap wrap) => (int)(wrap switch
    {
        TextureWrap.Clamp => GLEnum.ClampToEdge,
        TextureWrap.Mirror => GLEnum.MirroredRepeat,
        _ => GLEnum.Repeat,
    });
}
