using System.Text.Json.Nodes;
using static Kestrova.Tests.GltfFile;

namespace Kestrova.Tests;

/// <summary>
/// A binary glTF file put together by hand. In its scene "Gallery", the node "Wall" holds "Poster": an unlit square of side 2
/// with <see cref="Paintings.Quarters"/> on it, which lies 5 along the app's +Z and faces the origin.
/// </summary>
public static class SampleBundle
{
    /// <summary>
    /// The sample with values put in, each written as a path, an equals sign and JSON: <c>nodes/1/scale=[-1,1,1]</c>, or
    /// <c>images/+={...}</c> for one more element.
    /// </summary>
    public static byte[] Bytes(params string[] changes) => WithData([], changes);

    /// <summary>The sample with more bytes after its own, which the view 5 holds, and with values put in as by <see cref="Bytes"/>.</summary>
    public static byte[] WithData(byte[] more, params string[] changes) => Build(more, json =>
    {
        foreach (var change in changes.Select(change => change.Split('=', 2)))
        {
            var path = change[0].Split('/');
            var owner = path[..^1].Aggregate(json, (node, step) => (int.TryParse(step, out var index) ? node[index] : node[step])!);
            if (path[^1] == "+")
                owner.AsArray().Add(JsonNode.Parse(change[1]));
            else if (JsonNode.Parse(change[1]) is { } value)
                owner[path[^1]] = value;
            else
                owner.AsObject().Remove(path[^1]);
        }
    });

    /// <summary>One of the bundles in tests/fixtures/bundles, which its README describes.</summary>
    public static byte[] Fixture(string name) => File.ReadAllBytes(Repository.PathOf($"tests/fixtures/bundles/{name}"));

    static byte[] Build(byte[] more, Action<JsonNode> edit)
    {
        float[] positions = [-1, 1, 0, 1, 1, 0, 1, -1, 0, -1, -1, 0];
        float[] coordinates = [0, 0, 1, 0, 1, 1, 0, 1];
        float[] shade = [.. Enumerable.Repeat(0.214f, 12)];
        uint[] indices = [0, 2, 1, 0, 3, 2];
        var picture = Paintings.Quarters();
        byte[] own = [.. Raw(positions), .. Raw(coordinates), .. Raw(shade), .. Raw(indices), .. picture];
        var moreAt = (own.Length + 3) & ~3;
        byte[] data = [.. own, .. new byte[moreAt - own.Length], .. more];

        var json = JsonNode.Parse($$$"""
            {
              "asset": {"version": "2.0"},
              "extensionsUsed": ["KHR_materials_unlit"],
              "scene": 1,
              "scenes": [{"name": "Store", "nodes": [2]}, {"name": "Gallery", "nodes": [0]}],
              "nodes": [
                {"name": "Wall", "translation": [0, 0, -3], "children": [1]},
                {"name": "Poster", "translation": [0, 0, -2], "mesh": 0},
                {"name": "Spare", "mesh": 0}],
              "meshes": [{"primitives": [{"attributes": {"POSITION": 0, "TEXCOORD_0": 1}, "indices": 3, "material": 0}]}],
              "materials": [{"pbrMetallicRoughness": {"baseColorTexture": {"index": 0}}, "extensions": {"KHR_materials_unlit": {} }}],
              "textures": [{"source": 0}],
              "images": [{"bufferView": 4, "mimeType": "image/png"}],
              "accessors": [
                {"bufferView": 0, "componentType": 5126, "count": 4, "type": "VEC3", "min": [-1, -1, 0], "max": [1, 1, 0]},
                {"bufferView": 1, "componentType": 5126, "count": 4, "type": "VEC2"},
                {"bufferView": 2, "componentType": 5126, "count": 4, "type": "VEC3"},
                {"bufferView": 3, "componentType": 5125, "count": 6, "type": "SCALAR"}],
              "bufferViews": [
                {"buffer": 0, "byteOffset": 0, "byteLength": 48},
                {"buffer": 0, "byteOffset": 48, "byteLength": 32},
                {"buffer": 0, "byteOffset": 80, "byteLength": 48},
                {"buffer": 0, "byteOffset": 128, "byteLength": 24},
                {"buffer": 0, "byteOffset": 152, "byteLength": {{{picture.Length}}} }],
              "buffers": [{"byteLength": {{{data.Length}}} }]
            }
            """)!;
        if (more.Length > 0)
            json["bufferViews"]!.AsArray().Add(new JsonObject { ["buffer"] = 0, ["byteOffset"] = moreAt, ["byteLength"] = more.Length });
        edit(json);

        return Of(json, data);
    }
}
