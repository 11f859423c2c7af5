using System.Runtime.InteropServices;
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

/// <summary>Lays pictures over the window with their own small shader, so that showing them costs Skia nothing.</summary>
static unsafe class Compositor
{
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
            var (v0, v1) = (1 - (float)part.Bottom / picture.Height, 1 - (float)part.Top / picture.Height);
            var (left, right) = (corner.X + part.Left, corner.X + part.Right);
            var (bottom, top) = (Display.Height - corner.Y - part.Bottom, Display.Height - corner.Y - part.Top);
            vertices.AddRange([left, bottom, u0, v0, right, bottom, u1, v0, right, top, u1, v1, left, bottom, u0, v0, right, top, u1, v1, left, top, u0, v1]);
        }
        if (vertices.Count == 0)
            return;
        if (program == 0)
            Prepare();

        var shown = picture.Shown();
        CameraPass.Begin(0, Display.Width, Display.Height);
        Gl.Enable(EnableCap.Blend);
        Gl.UseProgram(program);
        Gl.Uniform2(window, (float)Display.Width, Display.Height);
        Gl.Uniform1(opacityAt, Math.Min(opacity, 1));
        Gl.ActiveTexture(TextureUnit.Texture0);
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
        program = Gl.CreateProgram();
        foreach (var (kind, source) in new[] { (ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, FragmentSource) })
        {
            var stage = Gl.CreateShader(kind);
            Gl.ShaderSource(stage, source);
            Gl.CompileShader(stage);
            Gl.AttachShader(program, stage);
            Gl.DeleteShader(stage);
        }
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The compositor's shader does not compile: {Gl.GetProgramInfoLog(program)}");
        window = Gl.GetUniformLocation(program, "window");
        opacityAt = Gl.GetUniformLocation(program, "opacity");
        Gl.UseProgram(program);
        Gl.Uniform1(Gl.GetUniformLocation(program, "picture"), 0);

        corners = Gl.GenVertexArray();
        buffer = Gl.GenBuffer();
        Gl.BindVertexArray(corners);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.EnableVertexAttribArray(0);
        Gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 16, (void*)0);
        Gl.EnableVertexAttribArray(1);
        Gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, 16, (void*)8);
        Gl.BindVertexArray(0);
    }
}

/// <summary>The tiles of the window that a picture has painted, which are all of it that needs laying over the window.</summary>
sealed class TileCover(int width, int height)
{
    public const int Tile = 32;

    readonly int columns = (width + Tile - 1) / Tile, rows = (height + Tile - 1) / Tile;
    readonly bool[] covered = new bool[((width + Tile - 1) / Tile) * ((height + Tile - 1) / Tile)];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public void Clear() => Array.Clear(covered);

    /// <param name="area">In pixels from the top left.</param>
    public void Add(SKRect area)
    {
        var (left, top) = (Math.Max(0, (int)(area.Left / Tile)), Math.Max(0, (int)(area.Top / Tile)));
        var (right, bottom) = (Math.Min(columns - 1, (int)(area.Right / Tile)), Math.Min(rows - 1, (int)(area.Bottom / Tile)));
        for (var row = top; row <= bottom; row++)
            covered.AsSpan(row * columns + left, Math.Max(0, right - left + 1)).Fill(true);
    }

    /// <summary>The covered runs of tiles along each row, in pixels from the top left.</summary>
    public IEnumerable<SKRectI> Runs()
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!covered[row * columns + column])
                    continue;
                var start = column;
                while (column + 1 < columns && covered[row * columns + column + 1])
                    column++;
                yield return new(start * Tile, row * Tile, Math.Min(Width, (column + 1) * Tile), Math.Min(Height, (row + 1) * Tile));
            }
        }
    }
}
