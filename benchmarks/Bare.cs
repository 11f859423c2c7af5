/*
 * Draws a picture sphere or a glTF model with direct OpenGL calls, as a frame to time the app's
 * own against. Sphere and Model compile programs, upload pictures and pass corners and indices to
 * Add, which appends one draw call to parts; Draw walks that list with a single matrix and ends in
 * Finish. The GL context behind Gpu.Gl must exist before any of this.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Kestrova.Desktop;
using SharpGLTF.Schema2;
using Silk.NET.OpenGL;
using SkiaSharp;
using PrimitiveType = Silk.NET.OpenGL.PrimitiveType;

namespace Kestrova.Bench;

/// <summary>The yardstick: textured triangles drawn straight on the GL calls, with no scene, sky, light or UI.</summary>
sealed unsafe class Bare
{
    /// <summary>
    /// The locations must match the slots in Add. Compile puts the version line in front.
    /// </summary>
    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 coordinates;
        layout(location = 2) in vec4 tint;
        uniform mat4 toClip;
        out vec3 place; out vec2 uv; out vec4 colour;
        void main() { place = position; uv = coordinates; colour = tint; gl_Position = toClip * vec4(position, 1.0); }
        """;

    /// <summary>
    /// Corners is a vertex array's handle, Count the number of indices, and Picture 0 for a part
    /// without a texture.
    /// </summary>
    readonly List<(uint Program, uint Corners, uint Count, uint Picture)> parts = [];
    bool hasDepth;

    static GL Gl => Gpu.Gl;

    public static Bare Sphere(string picture)
    {
        const int Around = 32, Down = 16;
        List<Corner> corners = [];
        List<uint> indices = [];
        // The last of the 33 columns repeats the first to close the seam. Only 32 columns by 16
        // rows start a square of two triangles, so 561 corners give 3,072 indices.
        for (uint i = 0; i < (Around + 1) * (Down + 1); i++)
        {
            var (row, column) = Math.DivRem(i, Around + 1);
            corners.Add(new(Rotations.Euler(180f * row / Down - 90, 360f * column / Around, 0).Turn(new(0, 0, 90)), default, default));
            if (row < Down && column < Around)
                indices.AddRange([i, i + 1, i + Around + 1, i + 1, i + Around + 2, i + Around + 1]);
        }
        var bare = new Bare();
        // The factors are 1/(2π) and 1/π: u runs once round the horizon, v from 0 straight up to 1
        // straight down. At place (0, 0, 90) both are 0.5.
        const string Lookup = "texture(picture, vec2(0.5 + atan(place.x, place.z) * 0.15915494, atan(length(place.xz), place.y) * 0.31830989))";
        bare.Add(Compile(Lookup), [.. corners], [.. indices], Upload(File.ReadAllBytes(picture)));
        return bare;
    }

    public static Bare Model(string bundle)
    {
        var (bare, plain, textured) = (new Bare { hasDepth = true }, Compile("colour"), Compile("colour * texture(picture, uv)"));
        foreach (var node in ModelRoot.ParseGLB(GltfExtensions.Prepare(File.ReadAllBytes(bundle))).LogicalNodes.Where(node => node.Mesh is not null))
        {
            // Negating z makes glTF's right-handed space left-handed. Corners are stored in world
            // space, so one matrix serves the whole model.
            var toWorld = node.WorldMatrix * Matrix4x4.CreateScale(1, 1, -1);
            foreach (var part in node.Mesh.Primitives)
            {
                var (uv, tints) = (part.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array(), part.GetVertexAccessor("COLOR_0")?.AsColorArray());
                // Missing coordinates become zero, and missing tints white, which leaves the
                // picture's colours unchanged.
                var corners = part.GetVertexAccessor("POSITION").AsVector3Array()
                    .Select((position, i) => new Corner(Vector3.Transform(position, toWorld), uv?[i] ?? default, tints?[i] ?? Vector4.One));
                var picture = part.Material?.FindChannel("BaseColor")?.Texture?.PrimaryImage.Content.Content.ToArray();
                bare.Add(picture is null ? plain : textured, [.. corners], [.. part.GetIndices()], picture is null ? 0 : Upload(picture));
            }
        }
        return bare;
    }

    /// <summary>The least that a window with a UI shows: one shape, through Skia.</summary>
    public static void FirstFrame(Window window)
    {
        using var target = new GRBackendRenderTarget(window.PixelSize.Width, window.PixelSize.Height, 0, 8, new(0, (uint)GLEnum.Rgba8));
        using var surface = SKSurface.Create(Gpu.Skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.DrawRoundRect(32, 32, 200, 48, 8, 8, paint);
        Gpu.Skia.Flush();
        Finish(window);
    }

    public static void Finish(Window window)
    {
        window.Present(verticalSync: false);
        // Waits until the GPU has carried out the commands, so that a time taken round a frame
        // includes the drawing itself.
        Gl.Finish();
    }

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public static SKBitmap Decode(byte[] picture) => SKBitmap.Decode(picture, SKBitmap.DecodeBounds(picture).WithColorType(SKColorType.Rgba8888));

    public void Draw(Window window, Matrix4x4 toClip)
    {
        CameraPass.Begin(0, window.PixelSize.Width, window.PixelSize.Height);
        if (hasDepth)
            Gl.Enable(EnableCap.DepthTest);
        Gl.Clear(ClearBufferMask.ColorBufferBit | (hasDepth ? ClearBufferMask.DepthBufferBit : 0));
        Gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left on this unit would override the texture's own settings.
        Gl.BindSampler(0, 0);
        foreach (var (program, corners, count, picture) in parts)
        {
            Gl.UseProgram(program);
            // Untransposed, the row-vector Matrix4x4 reads as the column-vector matrix that the
            // shader multiplies by.
            Gl.UniformMatrix4(Gl.GetUniformLocation(program, "toClip"), 1, false, (float*)&toClip);
            Gl.BindTexture(TextureTarget.Texture2D, picture);
            Gl.BindVertexArray(corners);
            Gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
        }
        Finish(window);
    }

    static uint Compile(string pixel)
    {
        var program = Gl.CreateProgram();
        var fragment = $$"""uniform sampler2D picture; in vec3 place; in vec2 uv; in vec4 colour; out vec4 pixel; void main() { pixel = {{pixel}}; }""";
        foreach (var (kind, source) in new[] { (ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, fragment) })
        {
            var shader = Gl.CreateShader(kind);
            Gl.ShaderSource(shader, "#version 330 core\n" + source);
            Gl.CompileShader(shader);
            Gl.AttachShader(program, shader);
        }
        Gl.LinkProgram(program);
        // A shader that fails to compile makes the link fail too, so this check covers both
        // stages.
        return Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0 ? program : throw new InvalidOperationException(Gl.GetProgramInfoLog(program));
    }

    static uint Upload(byte[] picture)
    {
        using var pixels = Decode(picture);
        return new GpuImage(pixels.Info, pixels.GetPixels()).Handle;
    }

    void Add(uint program, Corner[] corners, uint[] indices, uint picture)
    {
        // Bound before the buffers, because it records the index buffer and the attribute layout;
        // Draw then binds only this handle.
        var array = Gl.GenVertexArray();
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, Gl.GenBuffer());
        Gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Gl.GenBuffer());
        Gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        // Offsets are in bytes and follow the field order of Corner: position ends at 12,
        // coordinates at 20 and tint at 36, which is the stride.
        foreach (var (slot, size, start) in new[] { (0u, 3, 0), (1u, 2, 12), (2u, 4, 20) })
        {
            Gl.EnableVertexAttribArray(slot);
            Gl.VertexAttribPointer(slot, size, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)start);
        }
        parts.Add((program, array, (uint)indices.Length, picture));
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    readonly record struct Corner(Vector3 Position, Vector2 Coordinates, Vector4 Tint);
}
