using System.Text.Json;

namespace Kestrova.Engine;

/// <summary>The glTF extensions that a bundle may require. Optional ones that are not read leave the rest of a material as it is.</summary>
static class GltfExtensions
{
    public const string Meshopt = "EXT_meshopt_compression";

    /// <summary>Integer and normalized attributes, whose scale and offset the nodes and the texture transforms carry.</summary>
    public const string Quantization = "KHR_mesh_quantization";

    public const string TextureTransform = "KHR_texture_transform";

    public const string Unlit = "KHR_materials_unlit";

    /// <summary>A node's mesh shown at many places, each moved, turned and scaled before the node's own place.</summary>
    public const string Instancing = "EXT_mesh_gpu_instancing";

    public const string EmissiveStrength = "KHR_materials_emissive_strength";

    public const string Webp = "EXT_texture_webp";

    static readonly string[] readable = [Meshopt, Quantization, TextureTransform, Unlit, Instancing, EmissiveStrength, Webp];

    /// <summary>The file as the glTF library can read it: compressed views are unpacked into plain ones.</summary>
    /// <exception cref="UnsupportedBundleException">It requires an extension that is not read here.</exception>
    public static byte[] Prepare(byte[] bytes)
    {
        var (json, binary) = GltfLimits.Chunks(bytes);
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("Its JSON is not an object.");
        if (Names(root, "extensionsRequired").FirstOrDefault(name => !readable.Contains(name)) is { } missing)
            throw new UnsupportedBundleException(missing);
        return Names(root, "extensionsUsed").Contains(Meshopt) ? MeshoptUnpacking.Unpack(root, binary) : bytes;
    }

    public static IEnumerable<string> Names(JsonElement root, string list) =>
        root.TryGetProperty(list, out var names) && names.ValueKind == JsonValueKind.Array
            ? names.EnumerateArray().Select(name => name.ValueKind == JsonValueKind.String ? name.GetString()! : "")
            : [];
}
