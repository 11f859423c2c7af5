using System.Buffers.Binary;
using System.Text;
using System.Text.Json.Nodes;

namespace Kestrova.Engine;

/// <summary>
/// Turns a binary glTF file whose buffer views are meshopt-compressed into one whose views are plain: the decoded views are laid
/// after the binary chunk, the views point at them, and the placeholder buffers that stood for them go.
/// </summary>
static class MeshoptUnpacking
{
    /// <summary>No stream gives more than 64 bytes for each of its own: an attribute header byte covers 4 groups of 16.</summary>
    const int MostGrowth = 64;

    sealed record Packed(JsonObject View, int From, int Length, int Stride, int Count, string Mode, string Filter, int To);

    public static byte[] Unpack(JsonObject root, ReadOnlyMemory<byte> binary)
    {
        var buffers = root["buffers"] as JsonArray ?? [];
        var ownBinary = buffers.Count > 0 && buffers[0]?["uri"] is null && !binary.IsEmpty;
        List<Packed> packed = [];
        long size = Align(binary.Length);
        foreach (var view in (root["bufferViews"] as JsonArray ?? []).OfType<JsonObject>())
        {
            if (view["extensions"]?[GltfExtensions.Meshopt] is not JsonObject compressed)
                continue;
            if (!ownBinary || Number(compressed, "buffer") != 0)
                throw new InvalidDataException("Its compressed data lie outside the file's binary chunk.");
            var part = Plan(view, compressed, binary.Length, (int)size);
            packed.Add(part);
            size += Align(part.Stride * part.Count);
            if (size > Array.MaxLength)
                throw new InvalidDataException("It unpacks to more than an array holds.");
        }

        foreach (var part in packed)
        {
            (part.View["buffer"], part.View["byteOffset"]) = (0, part.To);
            var extensions = part.View["extensions"]!.AsObject();
            extensions.Remove(GltfExtensions.Meshopt);
            if (extensions.Count == 0)
                part.View.Remove("extensions");
        }
        KeepUsedBuffers(root, buffers, (int)size);
        GltfExtensions.Drop(root, GltfExtensions.Meshopt);

        // The views are decoded straight into the new file.
        var file = Allocate(root, (int)size);
        var data = file.AsSpan(file.Length - (int)size);
        binary.Span.CopyTo(data);
        foreach (var part in packed)
            Decode(part, binary.Span.Slice(part.From, part.Length), data.Slice(part.To, part.Stride * part.Count));
        return file;
    }

    static Packed Plan(JsonObject view, JsonObject compressed, int binaryLength, int to)
    {
        var (from, length) = (Number(compressed, "byteOffset", 0), Number(compressed, "byteLength"));
        var (stride, count) = (Number(compressed, "byteStride"), Number(compressed, "count"));
        var mode = compressed["mode"]?.GetValue<string>() ?? "";
        var filter = compressed["filter"]?.GetValue<string>() ?? "NONE";
        var fits = mode switch
        {
            "ATTRIBUTES" => stride is > 0 and <= 256 && stride % 4 == 0 && filter switch
            {
                "NONE" => true,
                "OCTAHEDRAL" => stride is 4 or 8,
                "QUATERNION" => stride == 8,
                "EXPONENTIAL" => true,
                _ => false,
            },
            "TRIANGLES" => stride is 2 or 4 && count % 3 == 0 && filter == "NONE",
            "INDICES" => stride is 2 or 4 && filter == "NONE",
            _ => false,
        };
        if (!fits || (view["byteStride"] is not null && Number(view, "byteStride") != stride))
            throw new InvalidDataException($"A compressed view's mode {mode}, filter {filter} and stride {stride} do not fit.");
        if ((long)from + length > binaryLength || (long)stride * count != Number(view, "byteLength")
            || (long)stride * count > (long)MostGrowth * length + MostGrowth)
            throw new InvalidDataException("A compressed view's lengths cannot be true.");
        return new(view, from, length, stride, count, mode, filter, to);
    }

    static void Decode(Packed part, ReadOnlySpan<byte> source, Span<byte> target)
    {
        switch (part.Mode)
        {
            case "TRIANGLES":
                MeshoptCodec.DecodeTriangles(source, target, part.Count, part.Stride);
                return;
            case "INDICES":
                MeshoptCodec.DecodeIndices(source, target, part.Count, part.Stride);
                return;
        }
        MeshoptCodec.DecodeAttributes(source, target, part.Count, part.Stride);
        switch (part.Filter)
        {
            case "OCTAHEDRAL":
                MeshoptFilters.Octahedral(target, part.Count, part.Stride);
                break;
            case "QUATERNION":
                MeshoptFilters.Quaternion(target, part.Count);
                break;
            case "EXPONENTIAL":
                MeshoptFilters.Exponential(target);
                break;
        }
    }

    /// <summary>The placeholders for the compressed views are referred to no more; the binary chunk grows by the unpacked views.</summary>
    static void KeepUsedBuffers(JsonObject root, JsonArray buffers, int binaryLength)
    {
        var views = (root["bufferViews"] as JsonArray ?? []).OfType<JsonObject>().ToList();
        var used = views.Select(view => Number(view, "buffer")).Append(0).ToHashSet();
        var kept = Enumerable.Range(0, buffers.Count).Where(used.Contains).ToList();
        foreach (var view in views)
            view["buffer"] = kept.IndexOf(Number(view, "buffer"));
        var remaining = kept.Select(index => buffers[index]!.DeepClone()).ToArray();
        remaining[0]!["byteLength"] = binaryLength;
        root["buffers"] = new JsonArray(remaining);
    }

    /// <summary>A binary glTF file with this JSON and a binary chunk of that size, which is left to be filled.</summary>
    static byte[] Allocate(JsonObject root, int binaryLength)
    {
        var json = Encoding.UTF8.GetBytes(root.ToJsonString());
        var jsonLength = Align(json.Length);
        var file = new byte[12 + 8 + jsonLength + 8 + binaryLength];
        "glTF"u8.CopyTo(file);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), 2);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(8), (uint)file.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(12), (uint)jsonLength);
        "JSON"u8.CopyTo(file.AsSpan(16));
        json.CopyTo(file.AsSpan(20));
        file.AsSpan(20 + json.Length, jsonLength - json.Length).Fill((byte)' ');
        var binary = file.AsSpan(20 + jsonLength);
        BinaryPrimitives.WriteUInt32LittleEndian(binary, (uint)binaryLength);
        "BIN\0"u8.CopyTo(binary[4..]);
        return file;
    }

    static int Number(JsonObject owner, string name, int? otherwise = null) =>
        owner[name] is JsonValue value && value.TryGetValue<int>(out var number) && number >= 0 ? number
        : owner[name] is null && otherwise is { } fallback ? fallback
        : throw new InvalidDataException($"Its \"{name}\" is not a count.");

    static int Align(int length) => (length + 3) & ~3;
}
