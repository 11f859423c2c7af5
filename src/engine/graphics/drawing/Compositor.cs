/*
 * Draws pictures as textured rectangles straight into the window's framebuffer. Lay turns each
 * part into two triangles in a shared vertex list, has Prepare make the OpenGL objects on first
 * use, then uploads and draws the list in one call. The static fields are shared by all calls, so
 * Lay must run on the thread that owns the OpenGL context, one call at a time.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Lays pictures over the window with their own small shader, so that showing them costs Skia nothing.</summary>
static unsafe class Compositor
{
    /// <summary>
    /// Corners come in window pixels from the bottom left and are mapped to -1 to 1: in a window
    /// 800 wide, x = 200 becomes -0.5.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 corner;
        layout(location = 1) in vec2 coordinates;
        uniform vec2 window;
        out vec2 uv;
        void main() { uv = coordinates; gl_Position = vec4(corner / window * 2.0 - 1.0, 0.0, 1.0); }
        """;

    const string FragmentSource = """
        #version 330 core
        uniform sampler2D picture;
        uniform float opacity;
        in vec2 uv;
        out vec4 pixel;
        // The picture's colours are premultiplied, so that all four fade alike.
        void main() { pixel = texture(picture, uv) * opacity; }
        """;

    static readonly List<float> vertices = [];
    /// <summary>
    /// A program of 0 means that none of the three objects exists.
    /// </summary>
    static uint program, corners, buffer;
    static int window, opacityAt;

    static Compositor() => Gpu.Stopping += () =>
    {
        if (program != 0)
        {
            Gpu.Gl.DeleteProgram(program);
            Gpu.Gl.DeleteVertexArray(corners);
            Gpu.Gl.DeleteBuffer(buffer);
        }
        // Back at 0, the next Lay makes everything anew.
        program = 0;
    };

    static GL Gl => Gpu.Gl;

    /// <summary>Lays a picture over the window with its top left at that pixel, counted from the window's top left.</summary>
    /// <param name="parts">The parts of the picture to lay, in its pixels from its top left; all of it without them.</param>
    /// <param name="opacity">How opaque the picture is laid, as a whole.</param>
    public static void Lay(LayerPicture picture, SKPointI corner, IEnumerable<SKRectI>? parts = null, float opacity = 1)
    {
        vertices.Clear();
        if (opacity <= 0)
            return;
        foreach (var part in parts ?? [new(0, 0, picture.Width, picture.Height)])
        {
            // The window and the picture's rows count from the bottom.
            var (u0, u1) = ((float)part.Left / picture.Width, (float)part.Right / picture.Width);
            // For a picture 100 high, a part from row 0 to 25 gets v from 0.75 to 1.
            var (v0, v1) = (1 - (float)part.Bottom / picture.Height, 1 - (float)part.Top / picture.Height);
            var (left, right) = (corner.X + part.Left, corner.X + part.Right);
            var (bottom, top) = (Display.Height - corner.Y - part.Bottom, Display.Height - corner.Y - part.Top);
            // Six corners of four floats each: position, then texture coordinates.
            vertices.AddRange([left, bottom, u0, v0, right, bottom, u1, v0, right, top, u1, v1, left, bottom, u0, v0, right, top, u1, v1, left, top, u0, v1]);
        }
        // An empty list of parts ends here, before any OpenGL state is touched.
        if (vertices.Count == 0)
            return;
        if (program == 0)
            Prepare();

        var shown = picture.Shown();
        CameraPass.Begin(0, Display.Width, Display.Height);
        // Begin has left blending off but its function set for premultiplied colours, so switching
        // it on is enough.
        Gl.Enable(EnableCap.Blend);
        Gl.UseProgram(program);
        Gl.Uniform2(window, (float)Display.Width, Display.Height);
        Gl.Uniform1(opacityAt, Math.Min(opacity, 1));
        Gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left on this unit would override the texture's own filtering and
        // wrapping.
        Gl.BindSampler(0, 0);
        Gl.BindTexture(TextureTarget.Texture2D, shown);
        Gl.BindVertexArray(corners);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<float>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(vertices.Count / 4));
        Gl.BindVertexArray(0);
    }

    static void Prepare()
    {
        program = Gpu.Link(VertexSource, FragmentSource, "The compositor's shader");
        window = Gl.GetUniformLocation(program, "window");
        opacityAt = Gl.GetUniformLocation(program, "opacity");
        // Uniforms are set on the program in use, so it must be current before the picture is tied
        // to texture unit 0.
        Gl.UseProgram(program);
        Gl.Uniform1(Gl.GetUniformLocation(program, "picture"), 0);

        corners = Gl.GenVertexArray();
        buffer = Gl.GenBuffer();
        Gl.BindVertexArray(corners);
        // The attribute pointers below record the buffer bound at that moment, so it is bound
        // first.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.EnableVertexAttribArray(0);
        // Each corner takes 16 bytes: the position at 0 and the texture coordinates at 8, matching
        // the order in Lay.
        Gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 16, (void*)0);
        Gl.EnableVertexAttribArray(1);
        Gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, 16, (void*)8);
        Gl.BindVertexArray(0);
    }
}
