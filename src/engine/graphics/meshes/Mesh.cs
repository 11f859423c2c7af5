/*
 * Keeps a mesh's triangles in memory until the first draw uploads them, after which a mesh that is
 * not shared lets its arrays go. All parts lie end to end in one index buffer, and a draw picks
 * its part by start and count. Meshes on the GPU are listed in a static set, through which a reset
 * or the stopping of the GPU disposes them. A shared mesh then uploads again when next drawn,
 * while any other draws nothing from then on.
 */
using Silk.NET.OpenGL;

namespace Kestrova.Engine;

/// <summary>Triangles, seen from the side on which their corners run clockwise, in parts that each take one material.</summary>
public sealed unsafe class Mesh : IDisposable
{
    static readonly HashSet<Mesh> uploaded = [];

    readonly (int Start, int Count)[] parts;
    Vertex[]? vertices;
    uint[]? indices;
    uint layout, vertexBuffer, indexBuffer;

    static Mesh()
    {
        RunState.OnReset(DropAll);
        Gpu.Stopping += DropAll;
    }

    /// <param name="vertices">The corners of all parts.</param>
    /// <param name="parts">For each part, three indices of vertices for each triangle.</param>
    public Mesh(Vertex[] vertices, params uint[][] parts)
    {
        this.vertices = vertices;
        indices = new uint[parts.Sum(part => part.Length)];
        this.parts = new (int, int)[parts.Length];
        // Parts of 6 and 3 indices become (0, 6) and (6, 3); the step adds the current part's
        // length before moving on.
        for (int part = 0, start = 0; part < parts.Length; start += parts[part++].Length)
        {
            parts[part].CopyTo(indices, start);
            this.parts[part] = (start, parts[part].Length);
        }

        if (indices.Length > 0 && indices.Max() >= vertices.Length)
            throw new ArgumentException("A triangle names a vertex that does not exist.", nameof(parts));
        // Without vertices the bounds stay at their default, a box of no size at the origin.
        if (vertices.Length > 0)
            Bounds = vertices.Select(vertex => new Bounds(vertex.Position, vertex.Position)).Aggregate((a, b) => a.Including(b));
    }

    /// <summary>How many meshes hold memory on the GPU, apart from the shared shapes.</summary>
    public static int LiveCount => uploaded.Count(mesh => !mesh.IsShared);

    public Bounds Bounds { get; }

    public int PartCount => parts.Length;

    /// <summary>Whether it keeps its vertices after they reach the GPU, so that it can go there again.</summary>
    internal bool IsShared { get; init; }

    public void Dispose()
    {
        if (!IsShared)
            (vertices, indices) = (null, null);
        if (!uploaded.Remove(this))
            return;
        // Copied because the release runs later, when a shared mesh may already have new handles
        // in these fields.
        var (oldLayout, oldVertices, oldIndices) = (layout, vertexBuffer, indexBuffer);
        layout = 0;
        Gpu.ReleaseLater(() =>
        {
            Gpu.Gl.DeleteVertexArray(oldLayout);
            Gpu.Gl.DeleteBuffers([oldVertices, oldIndices]);
        });
        Display.InvalidateWorld();
    }

    internal void Draw(int part)
    {
        if (layout == 0 && vertices != null)
            Upload();
        if (layout == 0)
            return;
        var (start, count) = parts[part];
        Gpu.Gl.BindVertexArray(layout);
        // The last argument is an offset in bytes: a part that starts at index 6 begins at byte
        // 24.
        Gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)((nint)start * sizeof(uint)));
    }

    /// <summary>Draws a part at a run of the places, in one go.</summary>
    internal void Draw(int part, MeshInstances instances, int first, int copies)
    {
        if (layout == 0 && vertices != null)
            Upload();
        if (layout == 0)
            return;
        var (start, count) = parts[part];
        Gpu.Gl.BindVertexArray(layout);
        // Must follow the binding of the layout, which it changes; the unbinding below lets plain
        // draws use the same layout.
        instances.Bind(first);
        Gpu.Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt,
            (void*)((nint)start * sizeof(uint)), (uint)copies);
        MeshInstances.Unbind();
    }

    /// <summary>
    /// Goes over a copy, since each disposal removes its mesh from the set.
    /// </summary>
    static void DropAll() => uploaded.ToList().ForEach(mesh => mesh.Dispose());

    void Upload()
    {
        var gl = Gpu.Gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        // The layout remembers this binding, so it must be bound by now.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        // Floats per field in the order of Vertex, giving byte offsets 0, 12, 24 and 32; the
        // positions here are the shader's locations 0 to 3.
        ReadOnlySpan<int> fieldLengths = [3, 3, 2, 4];
        for (int field = 0, offset = 0; field < fieldLengths.Length; offset += fieldLengths[field++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer((uint)field, fieldLengths[field], VertexAttribPointerType.Float, false,
                (uint)sizeof(Vertex), (void*)offset);
        }

        uploaded.Add(this);
        if (!IsShared)
            (vertices, indices) = (null, null);
    }
}
