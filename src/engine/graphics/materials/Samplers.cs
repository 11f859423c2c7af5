using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Binds textures for shaders. Sampler objects leave alone the settings that Skia keeps on the same textures.</summary>
static unsafe class Samplers
{
    static readonly Dictionary<(bool Mipmaps, TextureWrap Across, TextureWrap Down), uint> samplers = [];
    static readonly Dictionary<(bool WidthIsPow2, bool HeightIsPow2, bool Mipmaps), GpuImage> standIns = [];
    static GpuImage? blank, layeredBlank;

    static Samplers() => Gpu.Stopping += () =>
    {
        foreach (var sampler in samplers.Values)
            Gpu.Gl.DeleteSampler(sampler);
        samplers.Clear();
        blank?.Dispose();
        layeredBlank?.Dispose();
        foreach (var standIn in standIns.Values)
            standIn.Dispose();
        standIns.Clear();
        (blank, layeredBlank) = (null, null);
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
        var image = texture is null ? null : StandsIn ? texture.DecodedImage ?? StandIn(texture, settings.Mipmaps) : texture.AwaitImage();
        (image ?? Blank(settings.Mipmaps)).Bind(settings.Mipmaps);
        if (!samplers.TryGetValue(settings, out var sampler))
            samplers[settings] = sampler = Create(settings);
        Gpu.Gl.BindSampler((uint)unit, sampler);
    }

    /// <summary>
    /// A blank whose sides are powers of two where the picture's are, and with mipmaps where it has them: software drawing
    /// compiles a draw with either alike.
    /// </summary>
    static GpuImage StandIn(Texture texture, bool withMipmaps)
    {
        var key = (BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height), withMipmaps);
        if (!standIns.TryGetValue(key, out var standIn))
        {
            var size = new SKImageInfo(key.Item1 ? 2 : 3, key.Item2 ? 2 : 3);
            var transparent = new uint[size.Width * size.Height];
            fixed (uint* pixels = transparent)
                standIns[key] = standIn = new(size, (nint)pixels);
        }
        return standIn;
    }

    /// <summary>Transparent black; with mipmaps it has a second level, so that it is drawn as a picture with mipmaps is.</summary>
    static GpuImage Blank(bool withMipmaps)
    {
        var transparent = stackalloc uint[] { 0, 0, 0, 0 };
        return withMipmaps ? layeredBlank ??= new(new SKImageInfo(2, 2), (nint)transparent) : blank ??= new(new SKImageInfo(1, 1), (nint)transparent);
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
