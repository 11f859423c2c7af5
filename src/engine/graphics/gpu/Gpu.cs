using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>The OpenGL context that 3D and UI drawing share. Until it starts, everything can be made but nothing is drawn.</summary>
public static class Gpu
{
    static readonly Queue<Action> releases = new();
    static GL? gl;
    static GRGlInterface? skiaInterface;
    static GRContext? skia;

    public static bool IsRunning => gl != null;

    /// <summary>The driver's name for the graphics device.</summary>
    public static string DeviceName { get; private set; } = "";

    /// <summary>Whether the processor does the drawing, so that every pixel counts.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>The longest side that a texture may have; larger pictures are reduced.</summary>
    public static int MaxTextureSize { get; internal set; } = 4096;

    internal static GL Gl => gl ?? throw new InvalidOperationException("The GPU has not been started.");

    internal static GRContext Skia => skia ?? throw new InvalidOperationException("The GPU has not been started.");

    /// <summary>Raised while the context is still there, for whatever holds objects in it.</summary>
    internal static event Action? Stopping;

    /// <summary>Takes over the OpenGL 3.3 context that is current on this thread.</summary>
    /// <exception cref="NotSupportedException">The context cannot be drawn with.</exception>
    public static void Start(Func<string, nint> getProcAddress)
    {
        // Under X11 the loader hands out EGL functions that crash when Skia calls them.
        skiaInterface = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        skia = (skiaInterface == null ? null : GRContext.CreateGl(skiaInterface))
            ?? throw new NotSupportedException("OpenGL 3.3 is not available.");
        skia.SetResourceCacheLimit(32 << 20);

        gl = GL.GetApi(getProcAddress);
        DeviceName = gl.GetStringS(StringName.Renderer);
        IsSoftware = new[] { "llvmpipe", "softpipe", "swiftshader", "software" }
            .Any(name => DeviceName.Contains(name, StringComparison.OrdinalIgnoreCase));
        MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize);
    }

    /// <summary>Frees everything on the GPU. Call it before the context goes.</summary>
    public static void Stop()
    {
        if (gl == null)
            return;
        Stopping?.Invoke();
        RunReleases();
        skia?.Dispose();
        skiaInterface?.Dispose();
        gl.Dispose();
        (gl, skia, skiaInterface) = (null, null, null);
    }

    /// <summary>A program of two shaders of the engine's own, which must compile.</summary>
    /// <param name="what">What the shaders are, for the message if they do not compile.</param>
    internal static uint Link(string vertexSource, string fragmentSource, string what)
    {
        var program = Gl.CreateProgram();
        foreach (var (kind, source) in new[] { (ShaderType.VertexShader, vertexSource), (ShaderType.FragmentShader, fragmentSource) })
        {
            var stage = Gl.CreateShader(kind);
            Gl.ShaderSource(stage, source);
            Gl.CompileShader(stage);
            Gl.AttachShader(program, stage);
            Gl.DeleteShader(stage);
        }
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{what} does not compile: {Gl.GetProgramInfoLog(program)}");
        return program;
    }

    /// <summary>Frees an object at the next safe moment: Skia may still draw from it, or the context may not be current.</summary>
    internal static void ReleaseLater(Action release) => releases.Enqueue(release);

    internal static void RunReleases()
    {
        while (releases.TryDequeue(out var release))
            release();
    }
}
