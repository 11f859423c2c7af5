using Silk.NET.OpenGL;

namespace Kestrova.Engine;

/// <summary>
/// Finds out whether the place of each marker is hidden by what a camera has drawn: a speck at the place is drawn against the
/// depth of the world, and the GPU counts whether any of it passed. The answers are waited for in the same frame, so that
/// every frame's markers agree with its world.
/// </summary>
static class MarkerProbes
{
    /// <summary>The speck's side in pixels.</summary>
    const float Speck = 6;

    /// <summary>The speck stands this share of the way towards the camera, so that a marker on a wall is not hidden by it.</summary>
    const float InFront = 0.03f;

    static readonly Dictionary<Canvas, uint> queries = [];
    static readonly Material speck = new(Shader.Unlit);

    static MarkerProbes()
    {
        RunState.OnReset(DeleteAll);
        Gpu.Stopping += DeleteAll;
    }

    static GL Gl => Gpu.Gl;

    /// <summary>Right after the camera's world is drawn, with its depth.</summary>
    public static void Probe(Camera camera, in Matrix4x4 worldToClip)
    {
        foreach (var gone in queries.Keys.Where(canvas => !canvas.IsRunning).ToList())
        {
            Gl.DeleteQuery(queries[gone]);
            queries.Remove(gone);
        }

        var markers = MarkerLayout.Of(camera).ToList();
        if (markers.Count == 0)
            return;

        var program = Begin(camera.Transform.Position);
        var eye = camera.Transform.Position;
        var pixel = 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) / camera.PixelSize.Y;
        foreach (var marker in markers)
        {
            if (!queries.TryGetValue(marker, out var query))
                queries[marker] = query = Gl.GenQuery();
            var place = Vector3.Lerp(marker.Transform.Position, eye, InFront);
            var size = Speck * pixel * Vector3.Distance(place, eye);
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation) * Matrix4x4.CreateTranslation(place);
            program.Place(world, worldToClip);
            Gl.BeginQuery(QueryTarget.AnySamplesPassed, query);
            Shapes.Square.Draw(0);
            Gl.EndQuery(QueryTarget.AnySamplesPassed);
        }

        End();
        foreach (var marker in markers)
        {
            Gl.GetQueryObject(queries[marker], QueryObjectParameterName.Result, out int passed);
            MarkerLayout.Seen(marker, passed != 0);
        }
    }

    /// <summary>Draws one speck, counted, as <see cref="Probe"/> does, and leaves the answer.</summary>
    public static void Rehearse(in Matrix4x4 worldToClip)
    {
        var (program, query) = (Begin(Vector3.Zero), Gl.GenQuery());
        program.Place(Matrix4x4.Identity, worldToClip);
        Gl.BeginQuery(QueryTarget.AnySamplesPassed, query);
        Shapes.Square.Draw(0);
        Gl.EndQuery(QueryTarget.AnySamplesPassed);
        Gl.DeleteQuery(query);
        End();
    }

    /// <summary>The speck counts the pixels that pass and changes none.</summary>
    static ShaderProgram Begin(Vector3 eye)
    {
        var program = ShaderProgram.For(speck.Shader, ShaderFeatures.None);
        program.Use(speck, eye);
        Gl.ColorMask(false, false, false, false);
        Gl.DepthMask(false);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        return program;
    }

    static void End()
    {
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);
    }

    static void DeleteAll()
    {
        if (Gpu.IsRunning)
            queries.Values.ToList().ForEach(Gl.DeleteQuery);
        queries.Clear();
    }
}
