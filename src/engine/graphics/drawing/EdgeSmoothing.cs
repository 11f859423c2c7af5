using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// Smooths the edges of a camera's picture where the GPU does not multisample: the camera draws into a picture of its own,
/// which one full-screen draw then lays on the window. Where brightness steps sharply around a pixel, the four corners of the
/// pixel tell which way the edge runs, and the pixel is blended with the picture along the edge, the farther the longer and
/// straighter the edge looks. Flat and gently shaded parts are copied as they are.
/// </summary>
static class EdgeSmoothing
{
    const string VertexSource = """
        #version 330 core
        void main()
        {
            // One triangle that covers the window.
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330 core
        uniform sampler2D picture;
        out vec4 pixel;

        // A step in brightness smaller than this share of the brightest around it, or than the floor, is shading, not an edge.
        const float Threshold = 0.125;
        const float Floor = 0.04;
        // How far along an edge a pixel is blended, in pixels to either side.
        const float Reach = 8.0;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        vec3 at(vec2 uv) { return textureLod(picture, uv, 0.0).rgb; }

        void main()
        {
            vec2 texel = 1.0 / vec2(textureSize(picture, 0));
            vec2 uv = gl_FragCoord.xy * texel;
            vec4 centre = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
            float m = luma(centre.rgb);
            // A sample at a corner mixes the four pixels that meet there, this one among them: two corners see all four
            // neighbours, at half their difference, for the price of two reads.
            float ne = luma(at(uv + 0.5 * texel)), sw = luma(at(uv - 0.5 * texel));
            if (max(abs(ne - m), abs(sw - m)) < 0.5 * max(Floor, max(max(ne, sw), m) * Threshold))
            {
                pixel = centre;
                return;
            }

            float nw = luma(at(uv + vec2(-0.5, 0.5) * texel)), se = luma(at(uv + vec2(0.5, -0.5) * texel));
            // Across an edge brightness changes, along it hardly; the shallower the edge, the farther along it reaches.
            vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
            float slack = max((nw + ne + sw + se) * (0.25 / 8.0), 1.0 / 128.0);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + slack), -Reach, Reach) * texel;
            vec3 near = 0.5 * (at(uv - along / 6.0) + at(uv + along / 6.0));
            vec3 far = 0.5 * near + 0.25 * (at(uv - 0.5 * along) + at(uv + 0.5 * along));

            // Reaching too far takes in what lies past the edge's end, which is brighter or darker than anything around.
            float darkest = min(min(min(nw, ne), min(sw, se)), m), brightest = max(max(max(nw, ne), max(sw, se)), m);
            float farLuma = luma(far);
            pixel = vec4(farLuma < darkest || farLuma > brightest ? near : far, centre.a);
        }
        """;

    static GpuImage? picture;
    static Framebuffer? target;
    static uint program, noVertices;
    static bool isUsed;
    static bool hasMoved;
    static (Camera? Camera, Matrix4x4 ToClip) lastSeen;

    static EdgeSmoothing() => Gpu.Stopping += () =>
    {
        if (program != 0)
        {
            Gpu.Gl.DeleteProgram(program);
            Gpu.Gl.DeleteVertexArray(noVertices);
        }
        picture?.Dispose();
        target?.Dispose();
        (program, picture, target, lastSeen, hasMoved) = (0, null, null, default, false);
    };

    static GL Gl => Gpu.Gl;

    /// <summary>
    /// Whether the camera sees what it saw when it last asked. The pass is paid only at rest: while the view turns the eye
    /// follows the motion rather than the edges, and software drawing has no time to spare then. A camera that has moved
    /// asks for one more frame, so that the view comes to rest smoothed.
    /// </summary>
    public static bool IsStill(Camera camera)
    {
        var seen = (camera, camera.WorldToClip);
        hasMoved = lastSeen != seen;
        if (!hasMoved)
            return true;
        lastSeen = seen;
        Display.InvalidateWorld();
        return false;
    }

    /// <summary>Whether the last frame drawn left its view unsmoothed because the camera had moved, and so asked for one more.</summary>
    internal static bool IsComingToRest => hasMoved;

    /// <summary>Where a camera draws the picture to be smoothed, with depth, at the window's size.</summary>
    public static Framebuffer Target()
    {
        if (target is { } old && (old.Width, old.Height) != (Display.Width, Display.Height))
        {
            old.Dispose();
            picture!.Dispose();
            (target, picture) = (null, null);
        }

        if (target is null)
        {
            picture = new GpuImage(new SKImageInfo(Display.Width, Display.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
            target = Framebuffer.Over(picture, withDepth: true);
        }

        isUsed = true;
        return target;
    }

    /// <summary>Gives the picture's memory back after a frame that smoothed nothing, as one inside a room.</summary>
    public static void EndFrame()
    {
        if (!isUsed && target is not null)
        {
            target.Dispose();
            picture!.Dispose();
            (target, picture) = (null, null);
        }

        isUsed = false;
    }

    /// <summary>Lays the smoothed picture from <see cref="Target"/> on the window.</summary>
    public static void ToWindow()
    {
        if (program == 0)
            Prepare();
        CameraPass.Begin(0, Display.Width, Display.Height);
        Gl.DepthMask(false);
        Gl.UseProgram(program);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindSampler(0, 0);
        Gl.BindTexture(TextureTarget.Texture2D, picture!.Handle);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Gl.BindVertexArray(0);
        Gl.DepthMask(true);
    }

    static void Prepare()
    {
        program = Gpu.Link(VertexSource, FragmentSource, "The edge smoothing shader");
        Gl.UseProgram(program);
        Gl.Uniform1(Gl.GetUniformLocation(program, "picture"), 0);
        noVertices = Gl.GenVertexArray();
    }
}
