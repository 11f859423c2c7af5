/*
 * Carries a file from raw bytes to the scenes from which Bundle builds objects. Read unpacks and
 * checks the bytes, has the glTF library parse them, then walks each scene's tree through
 * ReadNode, which calls ReadMesh and ReadInstances. The mesh and material caches live as long as
 * the reader, so nodes and scenes that show one glTF mesh share one engine mesh. Meshes and
 * instances join the resources once made, so Bundle can free them if a later step throws.
 */
using Gltf = SharpGLTF.Schema2;

namespace Kestrova.Engine;

/// <summary>Turns a binary glTF file into nodes, meshes and materials. glTF is right-handed, so Z is mirrored throughout.</summary>
sealed class GltfReader(ICollection<IDisposable> resources)
{
    const int MaxDepth = 128;

    readonly Dictionary<Gltf.Mesh, (Mesh, Material[])> meshes = [];
    readonly GltfMaterials materials = new(resources);

    public static Vector3 Mirror(Vector3 vector) => vector with { Z = -vector.Z };

    /// <summary>Reads the scenes, the default one first, and adds whatever must be freed to the resources.</summary>
    public BundleScene[] Read(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith("glTF"u8))
            throw new InvalidDataException("It is not a binary glTF file.");
        bytes = GltfExtensions.Prepare(bytes);
        // The counts are checked after unpacking, because a compressed view may rightly hold more
        // elements than the packed file has bytes.
        GltfLimits.Check(bytes);

        var context = Gltf.ReadContext.Create(name => throw new InvalidDataException($"It refers to the outside file {name}."));
        // Strict validation refuses many files that draw well; what matters here is checked as it is read.
        context.Validation = SharpGLTF.Validation.ValidationMode.Skip;
        var root = context.ReadBinarySchema2(new MemoryStream(bytes, writable: false));
        // False sorts before true, so the default scene leads; the sort is stable and leaves the
        // others in file order.
        return [.. root.LogicalScenes.OrderBy(scene => scene != root.DefaultScene).Select(ReadScene)];
    }

    BundleScene ReadScene(Gltf.Scene scene)
    {
        // The set belongs to one scene, so two scenes may share a node, but meeting it twice
        // within one scene is refused.
        HashSet<Gltf.Node> seen = [];
        var name = string.IsNullOrEmpty(scene.Name) ? $"Scene{scene.LogicalIndex}" : scene.Name;
        return new(name, [.. scene.VisualChildren.Select(node => ReadNode(node, seen, 0))]);
    }

    BundleNode ReadNode(Gltf.Node node, HashSet<Gltf.Node> seen, int depth)
    {
        // This runs before the recursion below, so a cycle ends here instead of overflowing the
        // stack. Roots have depth 0, and a node at depth 128 still passes.
        if (!seen.Add(node) || depth > MaxDepth)
            throw new InvalidDataException("Its nodes do not form a tree of sensible depth.");

        var local = node.LocalTransform.GetDecomposed();
        var (mesh, meshMaterials) = node.Mesh == null ? (null, []) : ReadMesh(node.Mesh);
        var instances = mesh is { PartCount: > 0 } && node.GetGpuInstancing() is { } instancing ? ReadInstances(instancing, mesh) : null;
        return new(node.Name ?? $"Node{node.LogicalIndex}", Mirror(local.Translation), Mirror(local.Rotation), local.Scale, mesh,
            meshMaterials, [.. node.VisualChildren.Select(child => ReadNode(child, seen, depth + 1))], instances);
    }

    /// <summary>
    /// Mirroring Z reverses turns about X and Y but not those about Z: a quarter turn about X,
    /// (0.71, 0, 0, 0.71), becomes (-0.71, 0, 0, 0.71).
    /// </summary>
    static Quaternion Mirror(Quaternion turn) => Quaternion.Normalize(new(-turn.X, -turn.Y, turn.Z, turn.W));

    /// <summary>Each instance scaled, then turned, then moved, in the mesh's space; any of the three may be left out.</summary>
    /// <exception cref="InvalidDataException">The attributes are of other shapes or counts.</exception>
    MeshInstances ReadInstances(Gltf.MeshGpuInstancing instancing, Mesh mesh)
    {
        var attributes = instancing.Accessors;
        Gltf.Accessor? Attribute(string name) => attributes.GetValueOrDefault(name);
        var (moves, turns, scales) = (AccessorValues.Vector3s(Attribute("TRANSLATION")), AccessorValues.Vector4s(Attribute("ROTATION")),
            AccessorValues.Vector3s(Attribute("SCALE")));
        // A null array is fine when the attribute is absent; null for an attribute that exists
        // means its values could not be read in that shape.
        if ((moves is null && Attribute("TRANSLATION") != null) || (turns is null && Attribute("ROTATION") != null)
            || (scales is null && Attribute("SCALE") != null))
            throw new InvalidDataException("An instance attribute is of the wrong shape.");
        // Absent attributes drop out here, so moves and scales of 5 without turns give [5, 5],
        // which passes below.
        int[] counts = [.. new[] { moves?.Length, turns?.Length, scales?.Length }.OfType<int>()];
        if (counts.Length == 0 || counts.Distinct().Count() > 1 || counts[0] == 0)
            throw new InvalidDataException("The instance attributes of a node do not count the same instances.");

        var places = new Matrix4x4[counts[0]];
        for (var i = 0; i < places.Length; i++)
        {
            var turn = turns is null ? Quaternion.Identity : Mirror(new Quaternion(turns[i].X, turns[i].Y, turns[i].Z, turns[i].W));
            // Matrices apply from left to right here, so this order scales first and moves last.
            // The scale needs no mirroring, since it acts alike on both sides of an axis.
            places[i] = Matrix4x4.CreateScale(scales?[i] ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateTranslation(Mirror(moves?[i] ?? Vector3.Zero));
        }

        var instances = new MeshInstances(places, mesh.Bounds);
        resources.Add(instances);
        return instances;
    }

    (Mesh?, Material[]) ReadMesh(Gltf.Mesh source)
    {
        if (meshes.TryGetValue(source, out var known))
            return known;

        List<Vertex> vertices = [];
        var primitives = source.Primitives.Where(HasTriangles).ToList();
        // ToArray makes every ReadPart run now, so the vertex list is full before the mesh copies
        // it. Parts and materials both follow the order of the primitives and must stay matched by
        // index.
        var parts = primitives.Select(primitive => ReadPart(primitive, vertices)).ToArray();
        var mesh = new Mesh([.. vertices], parts);
        resources.Add(mesh);
        return meshes[source] = (mesh, [.. primitives.Select(primitive => materials.Read(primitive.Material))]);
    }

    static bool HasTriangles(Gltf.MeshPrimitive primitive) => primitive.GetVertexAccessor("POSITION") != null
        && primitive.DrawPrimitiveType is Gltf.PrimitiveType.TRIANGLES
            or Gltf.PrimitiveType.TRIANGLE_STRIP or Gltf.PrimitiveType.TRIANGLE_FAN;

    static uint[] ReadPart(Gltf.MeshPrimitive primitive, List<Vertex> vertices)
    {
        var positions = AccessorValues.Vector3s(primitive.GetVertexAccessor("POSITION"))
            ?? throw new InvalidDataException("Its positions are not of three numbers.");
        var normals = AccessorValues.Vector3s(primitive.GetVertexAccessor("NORMAL"));
        var picture = GltfMaterials.Picture(primitive.Material);
        var coordinates = AccessorValues.Vector2s(primitive.GetVertexAccessor($"TEXCOORD_{picture.Set}"));
        var tints = AccessorValues.Colors(primitive.GetVertexAccessor("COLOR_0"));
        // Without normals a lit surface is shaded flat, so each triangle needs corners of its own; an unlit one needs none.
        var shared = normals != null || primitive.Material?.Unlit == true;
        var corners = new Vertex[positions.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            // Missing coordinates become zero and missing tints white. The upward normal is only a
            // filler where flat shading replaces it below.
            corners[i] = new(Mirror(positions[i]), Mirror(normals?[i] ?? Vector3.UnitY), picture.Place(coordinates?[i] ?? default),
                tints?[i] ?? Vector4.One);
        }

        // The parts of a mesh share one vertex list, so indices shift by what is already there:
        // after 100 vertices, corner 2 becomes 102.
        var first = (uint)vertices.Count;
        List<uint> indices = [];
        if (shared)
            vertices.AddRange(corners);
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            // Mirroring turns the triangle inside out, so two corners change places.
            ReadOnlySpan<int> order = [a, c, b];
            // The corners are already mirrored, so the cross product follows the swapped order.
            // For a (0,0,0), b (1,0,0) and c (0,1,0) it gives (0,0,-1), the mirror of glTF's +Z.
            var flat = shared ? default : Vector3.Cross(corners[c].Position - corners[a].Position, corners[b].Position - corners[a].Position);
            foreach (var corner in order)
            {
                // Without sharing, the index is the count before the vertex is added, so this line
                // must precede the Add.
                indices.Add(shared ? first + (uint)corner : (uint)vertices.Count);
                if (!shared)
                    vertices.Add(corners[corner] with { Normal = Vector3.Normalize(flat) });
            }
        }

        return [.. indices];
    }
}
