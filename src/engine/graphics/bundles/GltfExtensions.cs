using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>The glTF extensions that a bundle may require. Optional ones that are not read leave the rest of a material as it is.</summary>
static class GltfExtensions
{
    public const string Meshopt = "EXT_meshopt_compression";

    /// <summary>Integer and normalized attributes, whose scale and offset the nodes and the texture transforms carry.</summary>
    public const string Quantization = "KHR_mesh_quantization";

    public const string TextureTransform = "KHR_texture_transform";

    public const string Unlit = "KHR_materials_unlit";

    static readonly string[] readable = [Meshopt, Quantization, TextureTransform, Unlit];

    /// <summary>The file as the glTF library can read it: compressed views are unpacked into plain ones.</summary>
    /// <exception cref="UnsupportedBundleException">It requires an extension that is not read here.</exception>
    public static byte[] Prepare(byte[] bytes)
    {
        var (json, binary) = GltfLimits.Chunks(bytes);
        var root = JsonNode.Parse(json.Span) as JsonObject ?? throw new InvalidDataException("Its JSON is not an object.");
        if (Names(root, "extensionsRequired").FirstOrDefault(name => !readable.Contains(name)) is { } missing)
            throw new UnsupportedBundleException(missing);
        return Names(root, "extensionsUsed").Contains(Meshopt) ? MeshoptUnpacking.Unpack(root, binary) : bytes;
    }

    public static IEnumerable<string> Names(JsonObject root, string list) =>
        root[list] is JsonArray names ? names.Select(name => name?.GetValue<string>() ?? "") : [];

    /// <summary>Forgets that the file uses an extension, once nothing in it does any more.</summary>
    public static void Drop(JsonObject root, string extension)
    {
        foreach (var list in new[] { "extensionsUsed", "extensionsRequired" })
        {
            if (root[list] is not JsonArray names)
                continue;
            foreach (var name in names.Where(name => name?.GetValue<string>() == extension).ToList())
                names.Remove(name);
        }
    }
}
