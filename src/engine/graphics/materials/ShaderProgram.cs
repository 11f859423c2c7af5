/*
 * Compiles a Shader once for each set of features, caches the result and feeds it its uniforms.
 * For finds or builds the program, Use makes it current and sets light and material values, and
 * Place then sets the matrices for one object. Use must come before Place, because uniforms go to
 * the current program. The constructor asks the linked program which uniforms it has, so a
 * material property reaches a shader by name alone. The cache is emptied when the GPU stops.
 */
using Silk.NET.OpenGL;

namespace Kestrova.Engine;

/// <summary>A shader compiled for one set of features. It lasts as long as the GPU context.</summary>
sealed unsafe class ShaderProgram
{
    /// <summary>
    /// Shaders compare by reference, so the same instance has to be passed to hit the cache.
    /// </summary>
    static readonly Dictionary<(Shader, ShaderFeatures), ShaderProgram> compiled = [];

    static readonly (ShaderFeatures Feature, string Name)[] defines =
    [
        (ShaderFeatures.Textured, "TEXTURED"), (ShaderFeatures.TwoSided, "TWO_SIDED"), (ShaderFeatures.CutOut, "CUT_OUT"),
        (ShaderFeatures.Blended, "BLENDED"), (ShaderFeatures.Glossy, "GLOSSY"), (ShaderFeatures.Fog, "FOG"), (ShaderFeatures.Flat, "FLAT"),
        (ShaderFeatures.Instanced, "INSTANCED"), (ShaderFeatures.EmissionMap, "EMISSION_MAP"),
    ];

    readonly GL gl = Gpu.Gl;
    readonly uint handle;
    readonly bool isPanorama;
    readonly List<(int Id, int Location, UniformType Type)> properties = [];
    readonly int toClip, toWorld, normalToWorld, eye, towardsSun, sunLight, ambientLight, fog;

    static ShaderProgram() => Gpu.Stopping += () =>
    {
        foreach (var program in compiled.Values)
            Gpu.Gl.DeleteProgram(program.handle);
        compiled.Clear();
    };

    ShaderProgram(Shader shader, ShaderFeatures features)
    {
        isPanorama = shader.IsPanorama;
        // The version line must come before everything else, so the defines follow it and the
        // shader's own source comes last. Textured with Fog gives the version, then TEXTURED, then
        // FOG.
        var header = "#version 330 core\n"
            + string.Concat(defines.Where(d => features.HasFlag(d.Feature)).Select(d => $"#define {d.Name}\n"));
        handle = gl.CreateProgram();
        var log = Attach(ShaderType.VertexShader, header + shader.VertexSource)
            + Attach(ShaderType.FragmentShader, header + shader.FragmentSource);
        gl.LinkProgram(handle);
        // Compile errors are not checked stage by stage: a stage that failed makes linking fail
        // too, and the logs gathered by Attach then say why.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            log += gl.GetProgramInfoLog(handle);
            gl.DeleteProgram(handle);
            throw new InvalidOperationException($"The shader {shader.Name} does not compile: {log}");
        }

        (toClip, toWorld, normalToWorld, eye) = (Find("toClip"), Find("toWorld"), Find("normalToWorld"), Find("eye"));
        (towardsSun, sunLight, ambientLight, fog) = (Find("towardsSun"), Find("sunLight"), Find("ambientLight"), Find("fog"));
        for (var index = 0u; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            var name = gl.GetActiveUniform(handle, index, out _, out var type);
            // Matrices and three-part vectors drop out by their type, but the fog is a vec4 like a
            // colour, so its location tells it apart. What remains are the material's properties.
            // Uniforms that the compiler removed are not listed and cost nothing in Use.
            if (type is UniformType.Sampler2D or UniformType.FloatVec4 or UniformType.Float && Find(name) != fog)
                properties.Add((Shader.PropertyId(name), Find(name), type));
        }
    }

    public static ShaderProgram For(Shader shader, ShaderFeatures features)
    {
        // A failed compilation throws before anything is stored, so the next request tries again.
        if (!compiled.TryGetValue((shader, features), out var program))
            compiled[(shader, features)] = program = new(shader, features);
        return program;
    }

    /// <summary>Makes this the current program, with the material's properties and the scene's light as seen from a place.</summary>
    public void Use(Material material, Vector3 viewer)
    {
        gl.UseProgram(handle);
        gl.Uniform3(eye, viewer);
        // SunDirection is the way the light travels, so it is turned round here. It must not be
        // zero, which cannot be normalized.
        gl.Uniform3(towardsSun, -Vector3.Normalize(RenderSettings.SunDirection));
        gl.Uniform3(sunLight, Srgb.ToLinear(RenderSettings.SunLight));
        gl.Uniform3(ambientLight, Srgb.ToLinear(RenderSettings.AmbientLight));
        gl.Uniform4(fog, RenderSettings.FogColor.R, RenderSettings.FogColor.G, RenderSettings.FogColor.B, RenderSettings.FogDensity);

        var unit = 0;
        foreach (var (id, location, type) in properties)
        {
            if (type == UniformType.Sampler2D)
            {
                // Textures take units in the order of properties, so two samplers get 0 and 1
                // whatever lies between them. A missing texture still takes a unit, with a blank
                // bound.
                Samplers.Bind(unit, material.GetTexture(id), isPanorama);
                gl.Uniform1(location, unit++);
            }
            else if (type == UniformType.Float)
            {
                gl.Uniform1(location, material.GetNumber(id));
            }
            else
            {
                var color = material.GetColor(id);
                gl.Uniform4(location, color.R, color.G, color.B, color.A);
            }
        }
    }

    public void Place(Matrix4x4 world, in Matrix4x4 worldToClip)
    {
        // Vectors are rows in System.Numerics, so the world matrix applies first. Its memory, read
        // by OpenGL as columns, is already the transpose that GLSL needs, hence no transposing.
        var clip = world * worldToClip;
        gl.UniformMatrix4(toClip, 1, false, (float*)&clip);
        gl.UniformMatrix4(toWorld, 1, false, (float*)&world);
        // Normals need the inverse transpose to stay perpendicular under uneven scaling:
        // stretching x by 2 scales a normal's x by 0.5. Here transposing is on, which cancels the
        // swap of rows and columns. A shader without the uniform skips the inversion, and a matrix
        // with no inverse, such as one with a zero scale, uploads nothing.
        if (normalToWorld >= 0 && Matrix4x4.Invert(world, out var inverse))
            gl.UniformMatrix4(normalToWorld, 1, true, (float*)&inverse);
    }

    /// <summary>
    /// Gives -1 for a uniform that the program does not use, and OpenGL ignores values sent there.
    /// </summary>
    int Find(string uniform) => gl.GetUniformLocation(handle, uniform);

    string Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(handle, stage);
        var log = gl.GetShaderInfoLog(stage);
        // The shader is only marked for deletion while attached, and goes with the program.
        gl.DeleteShader(stage);
        return log;
    }
}
