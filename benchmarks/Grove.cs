/*
 * Writes a glTF scene as JSON beside one binary buffer. Bundle turns boxes into mesh parts through
 * Part, which calls Accessor for each array; Accessor appends the bytes to data and returns the
 * index that the JSON refers to. Both layouts share the same meshes, materials and places, so they
 * differ only in how nodes place the trees. The buffer's length goes into the JSON last, once
 * nothing more is appended.
 */
using System.Text.Json.Nodes;
using static Kestrova.Tests.GltfFile;

namespace Kestrova.Bench;

/// <summary>
/// A plain block for a building among 2,000 trees of one mesh, either as instances of one node or as nodes of their own. The
/// camera frames the block either way: the instances are too low for their width to be taken for a building.
/// </summary>
static class Grove
{
    // The clearing round the block takes 441 places of the square, and 2,000 of those left are planted.
    const int Trees = 2000, Side = 50;
    /// <summary>
    /// Steps of -10 to 10 lie within 17, the outermost at 16, so 21 by 21 places are cleared. That
    /// leaves 2,059 of 2,500, and the last 59 stay empty; a wider clearing or a smaller square
    /// could silently leave fewer than 2,000 trees.
    /// </summary>
    const float Spacing = 1.6f, Clearing = 17;

    public static byte[] Bundle(bool instanced)
    {
        // A trunk and a crown of three tiers, each a box, as four parts of one mesh, as a fir is drawn in few triangles.
        var trunk = Box(new(0.15f, 1, 0.15f));
        var crown = Box(new(1, 0.7f, 1), lift: 0.6f);
        var middle = Box(new(0.75f, 0.6f, 0.75f), lift: 1.3f);
        var top = Box(new(0.45f, 0.5f, 0.45f), lift: 1.9f);
        var block = Box(new(30, 25, 30));
        List<byte> data = [];
        JsonArray views = [], accessors = [];
        // Each call adds one view and one accessor, so their indices run together. 5126 is glTF's
        // code for floats; Part passes 5123, unsigned shorts, for indices.
        int Accessor(byte[] bytes, int count, string type, int componentType = 5126)
        {
            views.Add(new JsonObject { ["buffer"] = 0, ["byteOffset"] = data.Count, ["byteLength"] = bytes.Length });
            data.AddRange(bytes);
            // Pads to the next multiple of four, as float data must start there: a length of 6
            // gets 2 zero bytes, one of 8 none. The view's length leaves the padding out.
            data.AddRange(new byte[-data.Count & 3]);
            accessors.Add(new JsonObject { ["bufferView"] = views.Count - 1, ["componentType"] = componentType, ["count"] = count, ["type"] = type });
            return accessors.Count - 1;
        }

        JsonObject Part((float[] Positions, float[] Normals, float[] Coordinates, ushort[] Indices) box, int material)
        {
            var positions = Accessor(Raw(box.Positions), box.Positions.Length / 3, "VEC3");
            // glTF requires bounds on positions. Starting from the extremes lets the first corner
            // replace both.
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var i = 0; i < box.Positions.Length; i += 3)
                (low, high) = (Vector3.Min(low, new(box.Positions.AsSpan(i, 3))), Vector3.Max(high, new(box.Positions.AsSpan(i, 3))));
            (accessors[positions]!["min"], accessors[positions]!["max"]) = (new JsonArray(low.X, low.Y, low.Z), new JsonArray(high.X, high.Y, high.Z));
            return new JsonObject
            {
                ["attributes"] = new JsonObject { ["POSITION"] = positions, ["NORMAL"] = Accessor(Raw(box.Normals), box.Normals.Length / 3, "VEC3") },
                ["indices"] = Accessor(Raw(box.Indices), box.Indices.Length, "SCALAR", componentType: 5123),
                ["material"] = material,
            };
        }

        var mesh = new JsonObject { ["primitives"] = new JsonArray(Part(trunk, 0), Part(crown, 1), Part(middle, 1), Part(top, 1)) };
        var blockMesh = new JsonObject { ["primitives"] = new JsonArray(Part(block, 2)) };
        // Goes row by row from (-40, 0, -40) towards (38.4, 0, 38.4), leaving out a place only if
        // both its x and z are within the clearing.
        var places = Enumerable.Range(0, Side * Side)
            .Select(i => new Vector3((i % Side - Side / 2f) * Spacing, 0, (i / Side - Side / 2f) * Spacing))
            .Where(place => MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)) > Clearing).Take(Trees).ToArray();
        JsonArray nodes =
        [
            new JsonObject { ["name"] = "BUILDING_3D", ["children"] = new JsonArray() },
            new JsonObject { ["name"] = "Block", ["mesh"] = 1 },
        ];
        if (instanced)
        {
            var moves = Accessor(Raw(places.SelectMany(place => new[] { place.X, place.Y, place.Z }).ToArray()), places.Length, "VEC3");
            nodes.Add(new JsonObject
            {
                ["name"] = "Grove",
                ["mesh"] = 0,
                ["extensions"] = new JsonObject
                {
                    ["EXT_mesh_gpu_instancing"] = new JsonObject { ["attributes"] = new JsonObject { ["TRANSLATION"] = moves } },
                },
            });
        }
        else
        {
            foreach (var place in places)
                nodes.Add(new JsonObject { ["name"] = $"Tree{nodes.Count}", ["mesh"] = 0, ["translation"] = new JsonArray(place.X, place.Y, place.Z) });
        }
        // Filled in only now that the number of nodes is known: children 1 and 2 with instances, 1
        // to 2,001 without.
        nodes[0]!["children"] = new JsonArray([.. Enumerable.Range(1, nodes.Count - 1).Select(index => (JsonNode)index)]);

        // The materials below are listed in the order that Part's numbers refer to: 0 trunk, 1
        // crown, 2 block.
        JsonObject Surface(float red, float green, float blue) =>
            new() { ["pbrMetallicRoughness"] = new JsonObject { ["baseColorFactor"] = new JsonArray(red, green, blue, 1), ["roughnessFactor"] = 1 } };
        var json = new JsonObject
        {
            ["asset"] = new JsonObject { ["version"] = "2.0" },
            ["extensionsUsed"] = new JsonArray("EXT_mesh_gpu_instancing"),
            ["scene"] = 0,
            ["scenes"] = new JsonArray(new JsonObject { ["name"] = "BUILDING_3D", ["nodes"] = new JsonArray(0) }),
            ["nodes"] = nodes,
            ["meshes"] = new JsonArray(mesh, blockMesh),
            ["materials"] = new JsonArray(Surface(0.2f, 0.1f, 0.04f), Surface(0.05f, 0.3f, 0.06f), Surface(0.7f, 0.7f, 0.65f)),
            ["accessors"] = accessors,
            ["bufferViews"] = views,
            ["buffers"] = new JsonArray(new JsonObject { ["byteLength"] = data.Count }),
        };
        return Of(json, [.. data]);
    }
}
