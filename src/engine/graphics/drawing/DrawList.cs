using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>One part of a mesh, placed in the world, or its copies at a run of places that are all mirrored or none.</summary>
readonly record struct DrawItem(Mesh Mesh, int Part, Material Material, Matrix4x4 World, float Distance,
    MeshInstances? Instances = null, InstanceGroup Copies = default)
{
    public bool IsBlended => Material.Transparency == Transparency.Blended;
}

/// <summary>What one camera sees, in drawing order. It is refilled for every picture, so that frames make no garbage.</summary>
sealed class DrawList
{
    readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Whether the camera stands inside a room sphere, which hides the sky.</summary>
    public bool IsEnclosed { get; private set; }

    public void Fill(Camera camera)
    {
        var (eye, worldToClip) = (camera.Transform.Position, camera.WorldToClip);
        var room = RoomAround(camera);
        IsEnclosed = room is not null;
        foreach (var renderer in MeshRenderer.Running)
        {
            var (mesh, world) = (renderer.Mesh, renderer.Transform.WorldMatrix);
            var bounds = renderer.LocalBounds.Transformed(world);
            if (IsOutOfView(bounds, worldToClip))
                continue;
            if (room is var (centre, radius) && Vector3.Distance(bounds.ClosestPoint(centre), centre) > radius)
                continue;

            var distance = Vector3.Distance(eye, bounds.Center) + (IsRoom(renderer) ? world.X.Length() : 0);
            var parts = Math.Min(mesh.PartCount, renderer.Materials.Count);
            if (renderer.Instances is { } instances)
            {
                AddCopies(renderer, instances, world, worldToClip, distance, parts);
                continue;
            }
            for (var part = 0; part < parts; part++)
                items.Add(new(mesh, part, renderer.Materials[part], world, distance));
        }

        // Solid things near to far, so that hidden pixels are never shaded; then see-through things far to near.
        items.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
    }

    /// <summary>Each part of the renderers, seen or not, with copies at the places of their first group; rooms aside.</summary>
    public void FillAll(IEnumerable<MeshRenderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            if (IsRoom(renderer))
                continue;
            var (world, parts) = (renderer.Transform.WorldMatrix, Math.Min(renderer.Mesh.PartCount, renderer.Materials.Count));
            if (renderer.Instances is { } instances)
            {
                if (instances.Groups is [var first, ..])
                    AddRun(renderer, instances, world, 0, parts, first);
                continue;
            }
            for (var part = 0; part < parts; part++)
                items.Add(new(renderer.Mesh, part, renderer.Materials[part], world, 0));
        }
        items.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
    }

    /// <summary>Each part at the runs of places whose groups are in view, a run to an item.</summary>
    void AddCopies(MeshRenderer renderer, MeshInstances instances, in Matrix4x4 world, in Matrix4x4 worldToClip, float distance, int parts)
    {
        var run = default(InstanceGroup);
        foreach (var group in instances.Groups)
        {
            if (IsOutOfView(group.Bounds.Transformed(world), worldToClip))
                continue;
            if (run.Count > 0 && run.First + run.Count == group.First && run.IsMirrored == group.IsMirrored)
            {
                run = run with { Count = run.Count + group.Count };
                continue;
            }
            AddRun(renderer, instances, world, distance, parts, run);
            run = group;
        }
        AddRun(renderer, instances, world, distance, parts, run);
    }

    void AddRun(MeshRenderer renderer, MeshInstances instances, in Matrix4x4 world, float distance, int parts, InstanceGroup run)
    {
        for (var part = 0; part < parts && run.Count > 0; part++)
            items.Add(new(renderer.Mesh, part, renderer.Materials[part], world, distance, instances, run));
    }

    public void Clear()
    {
        items.Clear();
        IsEnclosed = false;
    }

    /// <summary>Whether the camera stands inside a room sphere, as <see cref="IsEnclosed"/> will say once filled.</summary>
    public static bool IsInRoom(Camera camera) => RoomAround(camera) is not null;

    static bool IsRoom(MeshRenderer renderer) =>
        renderer.Mesh == Shapes.InnerSphere && renderer.Material.Transparency == Transparency.Opaque;

    /// <summary>The room sphere that the camera stands in. Nothing beyond it can be seen, so nothing beyond it is drawn.</summary>
    static (Vector3 Centre, float Radius)? RoomAround(Camera camera)
    {
        foreach (var renderer in MeshRenderer.Running)
        {
            if (!IsRoom(renderer))
                continue;
            var world = renderer.Transform.WorldMatrix;
            var (distance, radius) = (Vector3.Distance(camera.Transform.Position, world.Translation), world.X.Length());
            if (distance + 2 * camera.NearClip < radius && distance + radius < camera.FarClip)
                return (world.Translation, radius);
        }

        return null;
    }

    static (bool, float, int) Rank(in DrawItem item) => (item.IsBlended, item.IsBlended ? -item.Distance : item.Distance, item.Part);

    static bool IsOutOfView(Bounds bounds, in Matrix4x4 worldToClip)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        var columns = Matrix4x4.Transpose(worldToClip);
        foreach (var side in (ReadOnlySpan<Vector4>)[columns.X, -columns.X, columns.Y, -columns.Y, columns.Z, -columns.Z])
        {
            var plane = columns.W + side;
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return true;
        }

        return false;
    }
}
