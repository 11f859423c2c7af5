using System.Collections.Concurrent;

namespace Kestrova.Engine;

/// <summary>How a material turns its named properties into pixels.</summary>
public sealed class Shader
{
    static readonly ConcurrentDictionary<string, int> propertyIds = new();
    static readonly ConcurrentDictionary<string, Shader> panoramas = new();
    static int lastPropertyId;

    Shader(string name, string vertexSource, string fragmentSource) =>
        (Name, VertexSource, FragmentSource) = (name, vertexSource, fragmentSource);

    /// <summary>
    /// A surface under the sun and the ambient light: "_MainTex", "_Color", "_Gloss" and "_Cutoff", and the light of its own
    /// "_Emission", times the picture "_EmissionMap" where it has one, which no light or haze changes.
    /// </summary>
    public static Shader Lit { get; } = new("Lit", "#define LIT\n" + ShaderSources.SurfaceVertex, ShaderSources.SurfaceFragment);

    /// <summary>A surface that ignores light: "_MainTex", "_Color" and "_Cutoff".</summary>
    public static Shader Unlit { get; } = new("Unlit", ShaderSources.SurfaceVertex, ShaderSources.SurfaceFragment);

    /// <summary>The 360-degree picture "_MainTex", for the room sphere or the sky.</summary>
    public static Shader Panorama { get; } = ForPanorama("Panorama", """
        uniform sampler2D _MainTex;
        vec3 paint(vec2 uv) { return picture(_MainTex, uv).rgb; }
        """);

    /// <summary>A sky that runs from "_Ground" through "_Horizon" to "_Zenith".</summary>
    public static Shader GradientSky { get; } = new("GradientSky", ShaderSources.SkyVertex, ShaderSources.SkyFragment);

    public string Name { get; }

    internal string VertexSource { get; }

    internal string FragmentSource { get; }

    internal bool IsPanorama { get; private init; }

    /// <summary>The number that stands for a property's name in every material.</summary>
    public static int PropertyId(string name) => propertyIds.GetOrAdd(name, _ => Interlocked.Increment(ref lastPropertyId));

    /// <summary>Makes a shader for the room sphere, which a camera can also bake (<see cref="Camera.FlatMaterial"/>).</summary>
    /// <param name="name">Shown when it does not compile.</param>
    /// <param name="paint">
    /// GLSL that defines <c>vec3 paint(vec2 uv)</c>, the colour of one place of the picture, with (0, 0) at its top left.
    /// Its <c>sampler2D</c>, <c>vec4</c> and <c>float</c> uniforms are the material's properties of the same names.
    /// A missing texture reads as transparent black, a missing colour as white and a missing number as 0.
    /// A texture with <see cref="Texture.Mipmaps"/> is to be read with <c>vec4 picture(sampler2D, vec2 uv)</c>, which knows
    /// the picture's edge; <c>texture</c> would draw a seam there.
    /// </param>
    public static Shader ForPanorama(string name, string paint) => panoramas.GetOrAdd(name + paint,
        _ => new(name, ShaderSources.PanoramaVertex, ShaderSources.PanoramaLookup + "\n" + paint + "\n" + ShaderSources.PanoramaFragment) { IsPanorama = true });
}
