using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>One part of a mesh, placed in the world, or its copies at the places of one kind.</summary>
readonly record struct DrawItem(Mesh Mesh, int Part, Material Material, Matrix4x4 World, float Distance,
    MeshInstances? Instances = null, bool IsMirroredCopy = false)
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
            var instances = renderer.Instances;
            for (var part = 0; part < Math.Min(mesh.PartCount, renderer.Materials.Count); part++)
            {
                if (instances is null || instances.MirroredFrom > 0)
                    items.Add(new(mesh, part, renderer.Materials[part], world, distance, instances));
                if (instances is not null && instances.MirroredFrom < instances.Count)
                    items.Add(new(mesh, part, renderer.Materials[part], world, distance, instances, IsMirroredCopy: true));
            }
        }

        // Solid things near to far, so that hidden pixels are never shaded; then see-through things far to near.
        items.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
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
