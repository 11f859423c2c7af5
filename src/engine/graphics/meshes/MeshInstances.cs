using Silk.NET.OpenGL;

namespace Kestrova.Engine;

/// <summary>
/// Places at which one mesh is shown many times over, each in the mesh's own space before its object's place. They are kept
/// in groups of neighbours, so that a camera passes over the groups it cannot see; the copies of a part in the groups that
/// follow one another are drawn at once. Those that a place mirrors come last, as their triangles turn the other way.
/// </summary>
public sealed unsafe class MeshInstances : IDisposable
{
    /// <summary>The vertex attributes that carry an instance's place, one row of its matrix each.</summary>
    internal const uint FirstAttribute = 4, AttributeCount = 4;

    /// <summary>The groups across each side of the ground that the places cover.</summary>
    const int CellsAcross = 16;

    static readonly HashSet<MeshInstances> uploaded = [];

    readonly Matrix4x4[] places;
    readonly InstanceGroup[] groups;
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
        var all = places.Select(place => around.Transformed(place)).Aggregate((a, b) => a.Including(b));
        var cell = Vector3.Max(all.Size / CellsAcross, new(1e-6f));
        int CellOf(Matrix4x4 place)
        {
            var (x, z) = ((place.Translation - all.Min) / cell) is var at ? ((int)at.X, (int)at.Z) : default;
            return Math.Clamp(x, 0, CellsAcross - 1) * CellsAcross + Math.Clamp(z, 0, CellsAcross - 1);
        }

        this.places = [.. places.OrderBy(place => place.GetDeterminant() < 0).ThenBy(CellOf)];
        groups = [.. this.places.Select((place, index) => (Key: (place.GetDeterminant() < 0, CellOf(place)), Index: index))
            .GroupBy(entry => entry.Key)
            .Select(group => new InstanceGroup(group.First().Index, group.Count(), group.Key.Item1,
                group.Select(entry => around.Transformed(this.places[entry.Index])).Aggregate((a, b) => a.Including(b))))];
        Bounds = all;
    }

    public int Count => places.Length;

    /// <summary>The box around every copy, in the mesh's space.</summary>
    public Bounds Bounds { get; }

    public IReadOnlyList<Matrix4x4> Places => places;

    /// <summary>The groups of neighbouring places, in the order of their places.</summary>
    internal ReadOnlySpan<InstanceGroup> Groups => groups;

    public void Dispose()
    {
        if (!uploaded.Remove(this))
            return;
        var old = buffer;
        buffer = 0;
        Gpu.ReleaseLater(() => Gpu.Gl.DeleteBuffer(old));
    }

    /// <summary>Points the instance attributes of the bound vertex layout at the places from the first given.</summary>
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
