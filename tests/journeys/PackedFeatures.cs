using System.Text.Json.Nodes;
using SkiaSharp;
using static Kestrova.Tests.GltfFile;

namespace Kestrova.Tests;

/// <summary>
/// The sample building with three things beside it as the packing tools write them: three posts drawn as instances of one
/// box, a lamp whose only light is its emissive picture on a black surface, and a sign with a WebP picture. Each one stands on
/// the ground where a camera sees a spot of the screen, so that a journey that sets out as that camera did finds it there.
/// </summary>
static class PackedFeatures
{
    const string Instancing = "EXT_mesh_gpu_instancing", Webp = "EXT_texture_webp", Unlit = "KHR_materials_unlit";

    // Pixels from the bottom left, on open ground in front of the building and clear of the markers.
    static readonly Vector2[] postSpots = [new(600, 40), new(660, 40), new(720, 40)];
    static readonly Vector2 lampSpot = new(880, 40), signSpot = new(240, 50);

    static readonly Color post = new(0.85f, 0.1f, 0.75f), glow = new(1, 0.85f, 0.2f), sign = new(0.1f, 0.3f, 0.9f);

    /// <summary>The building of tests/fixtures with the three things, placed for a camera as it stands when the orbit begins.</summary>
    public static byte[] Bundle(Camera camera)
    {
        var building = SampleBundle.Fixture("building.glb");
        var ground = Bounds.Of(Stage.Find("Terreno")!)!.Value.Max.Y;
        Vector3 OnGround(Vector2 spot)
        {
            var ray = camera.ScreenToRay(spot);
            return Mirror(ray.At((ground - ray.Origin.Y) / ray.Direction.Y));
        }

        var posts = postSpots.Select(OnGround).ToArray();
        return Graft(building, posts, OnGround(lampSpot), OnGround(signSpot));
    }

    /// <summary>
    /// Checks that each post, the lamp and the sign show in their colours, wherever the camera has them. Each one is looked
    /// at in a few places, most of which must show it, as a marker or a tree in front may hide some of it.
    /// </summary>
    public static ScreenPicture ShouldShowAll(this ScreenPicture picture, Camera camera)
    {
        var posts = Stage.Find("Posts")!.Require<MeshRenderer>();
        Assert.Equal(3, posts.Instances!.Count);
        foreach (var place in posts.Instances.Places)
            Seen(picture, camera, posts.Mesh.Bounds.Transformed(place * posts.Transform.WorldMatrix), post, "a post");
        Seen(picture, camera, Bounds.Of(Stage.Find("Lamp")!)!.Value, glow, "the lamp");
        Seen(picture, camera, Bounds.Of(Stage.Find("Sign")!)!.Value, sign, "the sign");
        return picture;
    }

    static void Seen(ScreenPicture picture, Camera camera, Bounds box, Color expected, string what)
    {
        var corners = Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(new(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z))).ToArray();
        Assert.True(corners.All(corner => corner.Z > 0 && corner.X >= 0 && corner.Y >= 0 && corner.X < picture.Width
            && corner.Y < picture.Height), $"{what} is out of view.");
        var (low, high) = (corners.Aggregate(Vector3.Min).AsVector2(), corners.Aggregate(Vector3.Max).AsVector2());
        List<string> others = [];
        var looks = 0;
        for (var across = 0.3f; across < 0.8f; across += 0.2f)
        {
            for (var up = 0.25f; up < 0.8f; up += 0.125f, looks++)
            {
                var spot = Vector2.Lerp(low, high, new Vector2(across, up));
                // The haze of the distance lies over each a little.
                if (picture[spot.X, spot.Y] is var color && !color.IsNear(expected, 0.15f))
                    others.Add($"{color} at {spot.X:0}, {spot.Y:0}");
            }
        }
        Assert.True(others.Count < looks / 2, $"In place of {what} in {expected}: {string.Join("; ", others)}.");
    }

    static Vector3 Mirror(Vector3 place) => place with { Z = -place.Z };

    /// <summary>Adds the three things to the bundle's data and hangs them under its BUILDING_3D.</summary>
    static byte[] Graft(byte[] bundle, Vector3[] posts, Vector3 lamp, Vector3 signPlace)
    {
        var jsonLength = BitConverter.ToInt32(bundle, 12);
        var json = JsonNode.Parse(bundle.AsSpan(20, jsonLength))!;
        var binaryAt = 20 + jsonLength;
        var binary = bundle.AsSpan(binaryAt + 8, BitConverter.ToInt32(bundle, binaryAt)).ToArray();

        var data = new List<byte>(binary);
        var views = json["bufferViews"]!.AsArray();
        int View(byte[] bytes)
        {
            while (data.Count % 4 != 0)
                data.Add(0);
            views.Add(new JsonObject { ["buffer"] = 0, ["byteOffset"] = data.Count, ["byteLength"] = bytes.Length });
            data.AddRange(bytes);
            return views.Count - 1;
        }

        var accessors = json["accessors"]!.AsArray();
        int Accessor(byte[] bytes, int count, string type, int componentType = 5126)
        {
            accessors.Add(new JsonObject
            {
                ["bufferView"] = View(bytes),
                ["componentType"] = componentType,
                ["count"] = count,
                ["type"] = type,
            });
            return accessors.Count - 1;
        }

        var (positions, normals, coordinates, indices) = Box();
        var (min, max) = (new JsonArray(-0.5f, 0, -0.5f), new JsonArray(0.5f, 1, 0.5f));
        var positionAccessor = Accessor(Raw(positions), positions.Length / 3, "VEC3");
        accessors[positionAccessor]!["min"] = min;
        accessors[positionAccessor]!["max"] = max;
        var attributes = new JsonObject
        {
            ["POSITION"] = positionAccessor,
            ["NORMAL"] = Accessor(Raw(normals), normals.Length / 3, "VEC3"),
            ["TEXCOORD_0"] = Accessor(Raw(coordinates), coordinates.Length / 2, "VEC2"),
        };
        var indexAccessor = Accessor(Raw(indices), indices.Length, "SCALAR", componentType: 5123);

        var images = json["images"]!.AsArray();
        var textures = json["textures"]!.AsArray();
        int Texture(byte[] picture, string mime, bool asWebp)
        {
            images.Add(new JsonObject { ["bufferView"] = View(picture), ["mimeType"] = mime });
            textures.Add(asWebp
                ? new JsonObject { ["extensions"] = new JsonObject { [Webp] = new JsonObject { ["source"] = images.Count - 1 } } }
                : new JsonObject { ["source"] = images.Count - 1 });
            return textures.Count - 1;
        }

        var materials = json["materials"]!.AsArray();
        var meshes = json["meshes"]!.AsArray();
        int Mesh(JsonObject material)
        {
            materials.Add(material);
            meshes.Add(new JsonObject
            {
                ["primitives"] = new JsonArray(new JsonObject
                {
                    ["attributes"] = attributes.DeepClone(),
                    ["indices"] = indexAccessor,
                    ["material"] = materials.Count - 1,
                }),
            });
            return meshes.Count - 1;
        }

        static JsonObject UnlitOf(JsonObject surface) => new()
        {
            ["pbrMetallicRoughness"] = surface,
            ["extensions"] = new JsonObject { [Unlit] = new JsonObject() },
        };

        var postMesh = Mesh(UnlitOf(new JsonObject { ["baseColorFactor"] = Linear(post) }));
        var lampMesh = Mesh(new JsonObject
        {
            ["pbrMetallicRoughness"] = new JsonObject { ["baseColorFactor"] = new JsonArray(0, 0, 0, 1) },
            ["emissiveFactor"] = new JsonArray(1, 1, 1),
            ["emissiveTexture"] = new JsonObject { ["index"] = Texture(Paintings.Paint(8, 8, (_, _) => glow), "image/png", asWebp: false) },
        });
        var signPicture = Paintings.Paint(8, 8, (_, _) => sign, SKEncodedImageFormat.Webp);
        var signMesh = Mesh(UnlitOf(new JsonObject
        {
            ["baseColorTexture"] = new JsonObject { ["index"] = Texture(signPicture, "image/webp", asWebp: true) },
        }));

        var moves = posts.SelectMany(place => new[] { place.X - posts[0].X, place.Y - posts[0].Y, place.Z - posts[0].Z }).ToArray();
        var nodes = json["nodes"]!.AsArray();
        JsonObject Node(string name, int mesh, Vector3 place, Vector3 scale) => new()
        {
            ["name"] = name,
            ["mesh"] = mesh,
            ["translation"] = new JsonArray(place.X, place.Y, place.Z),
            ["scale"] = new JsonArray(scale.X, scale.Y, scale.Z),
        };
        var postsNode = Node("Posts", postMesh, posts[0], new(1.2f, 4, 1.2f));
        // The instances move the box in its own space, which the node's scale stretches afterwards.
        var stretched = moves.Select((move, i) => (i % 3) switch { 1 => move / 4, _ => move / 1.2f }).ToArray();
        postsNode["extensions"] = new JsonObject
        {
            [Instancing] = new JsonObject { ["attributes"] = new JsonObject { ["TRANSLATION"] = Accessor(Raw(stretched), 3, "VEC3") } },
        };
        JsonObject[] added = [postsNode, Node("Lamp", lampMesh, lamp, new(2, 2, 2)), Node("Sign", signMesh, signPlace, new(4, 3, 0.4f))];
        var building = nodes.Select((node, i) => (node, i)).First(pair => (string?)pair.node!["name"] == "BUILDING_3D").node!;
        foreach (var node in added)
        {
            nodes.Add(node);
            building["children"]!.AsArray().Add(nodes.Count - 1);
        }

        var used = json["extensionsUsed"] as JsonArray ?? [];
        json["extensionsUsed"] = new JsonArray([.. used.Select(name => (JsonNode?)(string?)name), Instancing, Webp]);
        json["extensionsRequired"] = new JsonArray(Webp);
        while (data.Count % 4 != 0)
            data.Add(0);
        json["buffers"]![0]!["byteLength"] = data.Count;

        return Of(json, [.. data]);
    }

    static JsonArray Linear(Color color) => new(Decode(color.R), Decode(color.G), Decode(color.B), 1);

    static float Decode(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}
