using Silk.NET.OpenGL;

namespace Kestrova.Engine;

/// <summary>
/// Places at which one mesh is shown many times over, each in the mesh's own space before its object's place. All the copies
/// of a part are drawn at once; those that a place mirrors are drawn in a second go, as their triangles turn the other way.
/// </summary>
public sealed unsafe class MeshInstances : IDisposable
{
    /// <summary>The vertex attributes that carry an instance's place, one row of its matrix each.</summary>
    internal const uint FirstAttribute = 4, AttributeCount = 4;

    static readonly HashSet<MeshInstances> uploaded = [];

    readonly Matrix4x4[] places;
    uint buffer;

    static MeshInstances()
    {
        RunState.OnReset(DropAll);
        Gpu.Stopping += DropAll;
    }

    /// <param name="places">The place of each copy.</param>
    /// <param name="around">The box around the mesh, in its own space.</param>
    public MeshInstances(Matrix4x4[] places, Bounds around)
    {
        if (places.Length == 0)
            throw new ArgumentException("There must be at least one place.", nameof(places));
        this.places = [.. places.OrderBy(place => place.GetDeterminant() < 0)];
        MirroredFrom = Array.FindIndex(this.places, place => place.GetDeterminant() < 0) is >= 0 and var first ? first : places.Length;
        Bounds = this.places.Select(place => around.Transformed(place)).Aggregate((a, b) => a.Including(b));
    }

    public int Count => places.Length;

    /// <summary>The box around every copy, in the mesh's space.</summary>
    public Bounds Bounds { get; }

    public IReadOnlyList<Matrix4x4> Places => places;

    /// <summary>Where the mirrored places begin; <see cref="Count"/> when none is.</summary>
    internal int MirroredFrom { get; }

    /// <summary>The first place and the number of them of one kind.</summary>
    internal (int First, int Count) Range(bool mirrored) => mirrored ? (MirroredFrom, Count - MirroredFrom) : (0, MirroredFrom);

    public void Dispose()
    {
        if (!uploaded.Remove(this))
            return;
        var old = buffer;
        buffer = 0;
        Gpu.ReleaseLater(() => Gpu.Gl.DeleteBuffer(old));
    }

    /// <summary>Points the instance attributes of the bound vertex layout at the places of a range.</summary>
    internal void Bind(int first)
    {
        var gl = Gpu.Gl;
        if (buffer == 0)
        {
            buffer = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            gl.BufferData<Matrix4x4>(BufferTargetARB.ArrayBuffer, places, BufferUsageARB.StaticDraw);
            uploaded.Add(this);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var row = 0u; row < AttributeCount; row++)
        {
            var offset = (nint)first * sizeof(Matrix4x4) + row * 4 * sizeof(float);
            gl.EnableVertexAttribArray(FirstAttribute + row);
            gl.VertexAttribPointer(FirstAttribute + row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Matrix4x4), (void*)offset);
            gl.VertexAttribDivisor(FirstAttribute + row, 1);
        }
    }

    /// <summary>Leaves the bound vertex layout as a plain mesh's.</summary>
    internal static void Unbind()
    {
        for (var row = 0u; row < AttributeCount; row++)
            Gpu.Gl.DisableVertexAttribArray(FirstAttribute + row);
    }

    static void DropAll() => uploaded.ToList().ForEach(instances => instances.Dispose());
}
