/*
 * Rebuilds a binary glTF file in memory with its compressed views decoded. Unpack first has Plan
 * check each such view and give it a place past the old binary data, then Rewrite makes JSON that
 * names those places, Allocate lays out a file around that JSON, and Decode fills each place. The
 * order is fixed: the JSON needs the final size and offsets, and the file's length depends on the
 * JSON. Input that breaks the checks here ends in an InvalidDataException, and nothing is decoded
 * before all views have been planned.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text.Json;

namespace Kestrova.Engine;

/// <summary>
/// Turns a binary glTF file whose buffer views are meshopt-compressed into one whose views are plain: the decoded views are laid
/// after the binary chunk, the views point at them, and the placeholder buffers that stood for them go.
/// </summary>
static class MeshoptUnpacking
{
    /// <summary>No stream gives more than 64 bytes for each of its own: an attribute header byte covers 4 groups of 16.</summary>
    const int MostGrowth = 64;

    /// <summary>
    /// From and Length mark the compressed bytes in the old binary chunk, To the start of the
    /// decoded bytes in the new one. The decoded size is Stride * Count.
    /// </summary>
    sealed record Packed(int From, int Length, int Stride, int Count, string Mode, string Filter, int To);

    /// <summary>
    /// The array packed runs parallel to views: a null entry means that the view is plain and keeps
    /// its data where they are.
    /// </summary>
    public static byte[] Unpack(JsonElement root, ReadOnlyMemory<byte> binary)
    {
        var (buffers, views) = (List(root, "buffers"), List(root, "bufferViews"));
        // In a binary glTF file only the first buffer can stand for the binary chunk, and only
        // when it has no uri.
        var ownBinary = buffers.Count > 0 && !buffers[0].TryGetProperty("uri", out _) && !binary.IsEmpty;
        var packed = new Packed?[views.Count];
        // Decoded views start at the first multiple of 4 past the old data, so 10 bytes of binary
        // put the first one at 12. The sum is a long, so that it can exceed the limit below
        // without wrapping.
        long size = Align(binary.Length);
        for (var i = 0; i < views.Count; i++)
        {
            if (!views[i].TryGetProperty("extensions", out var extensions) || extensions.ValueKind != JsonValueKind.Object
                || !extensions.TryGetProperty(GltfExtensions.Meshopt, out var compressed))
                continue;
            if (!ownBinary || Number(compressed, "buffer") != 0)
                throw new InvalidDataException("Its compressed data lie outside the file's binary chunk.");
            // The running size is this view's offset. The cast holds because the check below has
            // bounded the size after each earlier view.
            var part = packed[i] = Plan(views[i], compressed, binary.Length, (int)size);
            // The product fits an int, since Plan has matched it to the view's byteLength, which
            // is read as one.
            size += Align(part.Stride * part.Count);
            if (size > Array.MaxLength / 2)
                throw new InvalidDataException("It unpacks to more than an array holds.");
        }

        // The placeholders that stood for the compressed views are referred to no more.
        var kept = views.Where((_, i) => packed[i] is null).Select(view => Number(view, "buffer")).Append(0).Distinct().Order().ToList();
        // kept lists the buffers that plain views use, in rising order, with 0 added so that it
        // always comes first.
        var file = Allocate(Rewrite(root, views, packed, buffers, kept, (int)size), (int)size);

        // The views are decoded straight into the new file.
        var data = file.AsSpan(file.Length - (int)size);
        // The old chunk is copied whole to the start, so plain views that lie in it keep their
        // offsets.
        binary.Span.CopyTo(data);
        foreach (var part in packed.OfType<Packed>())
            Decode(part, binary.Span.Slice(part.From, part.Length), data.Slice(part.To, part.Stride * part.Count));
        return file;
    }

    /// <summary>
    /// Refuses a view whose numbers disagree, so that Unpack can slice source and target by them
    /// without further checks.
    /// </summary>
    static Packed Plan(JsonElement view, JsonElement compressed, int binaryLength, int to)
    {
        var (from, length) = (Number(compressed, "byteOffset", 0), Number(compressed, "byteLength"));
        var (stride, count) = (Number(compressed, "byteStride"), Number(compressed, "count"));
        // A missing mode becomes an empty string, which no case below accepts, while a missing
        // filter means none.
        var mode = Text(compressed, "mode") ?? "";
        var filter = Text(compressed, "filter") ?? "NONE";
        // Filters apply to attributes alone and work on elements of set sizes. Indices are 2 or 4
        // bytes wide, and triangles need a count divisible by 3.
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
        // The view's own byteStride is optional, but Rewrite copies it unchanged, so it must equal
        // the stride of the decoded data.
        if (!fits || (view.TryGetProperty("byteStride", out _) && Number(view, "byteStride") != stride))
            throw new InvalidDataException($"A compressed view's mode {mode}, filter {filter} and stride {stride} do not fit.");
        // The sums are made in long so that large values cannot wrap past the checks. The growth
        // limit keeps a few bytes from claiming a huge array: 100 compressed bytes may give at
        // most 64 * 100 + 64 = 6464.
        if ((long)from + length > binaryLength || (long)stride * count != Number(view, "byteLength")
            || (long)stride * count > (long)MostGrowth * length + MostGrowth)
            throw new InvalidDataException("A compressed view's lengths cannot be true.");
        return new(from, length, stride, count, mode, filter, to);
    }

    /// <summary>The same JSON, with the views pointing at their unpacked places and no word of the compression.</summary>
    static byte[] Rewrite(JsonElement root, List<JsonElement> views, Packed?[] packed, List<JsonElement> buffers, List<int> kept, int size)
    {
        var output = new ArrayBufferWriter<byte>(4096);
        // The writer must be disposed before output is read, as that flushes its last bytes.
        using (var writer = new Utf8JsonWriter(output))
        {
            writer.WriteStartObject();
            foreach (var property in root.EnumerateObject())
            {
                switch (property.Name)
                {
                    case "extensionsUsed" or "extensionsRequired":
                        // The glTF library refuses an empty list.
                        var names = GltfExtensions.Names(root, property.Name).Where(name => name != GltfExtensions.Meshopt).ToList();
                        // Leaving here writes nothing, so the property itself disappears.
                        if (names.Count == 0)
                            break;
                        writer.WriteStartArray(property.Name);
                        names.ForEach(writer.WriteStringValue);
                        writer.WriteEndArray();
                        break;
                    case "bufferViews":
                        writer.WriteStartArray(property.Name);
                        for (var i = 0; i < views.Count; i++)
                            WriteView(writer, views[i], packed[i], kept);
                        writer.WriteEndArray();
                        break;
                    case "buffers":
                        writer.WriteStartArray(property.Name);
                        // Buffer 0 is written anew with nothing but its length, which covers the
                        // old data and all decoded views.
                        writer.WriteStartObject();
                        writer.WriteNumber("byteLength", size);
                        writer.WriteEndObject();
                        // The first entry of kept is buffer 0, already written above. The others
                        // follow in the order that WriteView numbers them by.
                        kept.Skip(1).ToList().ForEach(index => buffers[index].WriteTo(writer));
                        writer.WriteEndArray();
                        break;
                    default:
                        property.WriteTo(writer);
                        break;
                }
            }
            writer.WriteEndObject();
        }
        return output.WrittenSpan.ToArray();
    }

    static void WriteView(Utf8JsonWriter writer, JsonElement view, Packed? part, List<int> kept)
    {
        writer.WriteStartObject();
        foreach (var property in view.EnumerateObject())
        {
            switch (property.Name)
            {
                case "buffer":
                    // A buffer's new index is its position in kept: with kept as 0 and 2, buffer 2
                    // becomes 1. Decoded views lie in buffer 0.
                    writer.WriteNumber(property.Name, part is null ? kept.IndexOf(Number(view, "buffer")) : 0);
                    break;
                // The old offset is dropped and the new one written after the loop, which also
                // serves views that had none.
                case "byteOffset" when part is not null:
                    break;
                case "extensions" when part is not null:
                    var others = property.Value.EnumerateObject().Where(extension => extension.Name != GltfExtensions.Meshopt).ToList();
                    if (others.Count == 0)
                        break;
                    writer.WriteStartObject(property.Name);
                    others.ForEach(extension => extension.WriteTo(writer));
                    writer.WriteEndObject();
                    break;
                default:
                    property.WriteTo(writer);
                    break;
            }
        }
        if (part is not null)
            writer.WriteNumber("byteOffset", part.To);
        writer.WriteEndObject();
    }

    /// <summary>
    /// The target is exactly Stride * Count bytes long, and filters then rework the decoded
    /// attributes in place.
    /// </summary>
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
        // Only attributes get this far, as Plan lets no fourth mode through. The filter NONE
        // matches no case below and leaves the bytes as decoded.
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

    /// <summary>A binary glTF file with this JSON and a binary chunk of that size, which is left to be filled.</summary>
    static byte[] Allocate(byte[] json, int binaryLength)
    {
        // Chunks must end on a multiple of 4, and JSON is padded with spaces: 101 bytes take 104,
        // the last three blank.
        var jsonLength = Align(json.Length);
        // The file header takes 12 bytes and each of the two chunk headers 8. The binary data come
        // last, so Unpack finds them by counting back from the end.
        var file = new byte[12 + 8 + jsonLength + 8 + binaryLength];
        "glTF"u8.CopyTo(file);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), 2);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(8), (uint)file.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(12), (uint)jsonLength);
        "JSON"u8.CopyTo(file.AsSpan(16));
        json.CopyTo(file.AsSpan(20));
        file.AsSpan(20 + json.Length, jsonLength - json.Length).Fill((byte)' ');
        // binaryLength needs no padding here, being a sum of aligned sizes.
        var binary = file.AsSpan(20 + jsonLength);
        BinaryPrimitives.WriteUInt32LittleEndian(binary, (uint)binaryLength);
        "BIN\0"u8.CopyTo(binary[4..]);
        return file;
    }

    static List<JsonElement> List(JsonElement root, string name) =>
        root.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array ? [.. list.EnumerateArray()] : [];

    static string? Text(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// The default serves only a missing property: one that is present but negative, fractional or
    /// too large for an int is refused all the same.
    /// </summary>
    static int Number(JsonElement owner, string name, int? otherwise = null) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var value)
            ? value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= 0
                ? number : throw new InvalidDataException($"Its \"{name}\" is not a count.")
            : otherwise ?? throw new InvalidDataException($"It lacks a \"{name}\".");

    /// <summary>
    /// Rounds up to a multiple of 4: 5 gives 8, while 0 and 8 stay as they are.
    /// </summary>
    static int Align(int length) => (length + 3) & ~3;
}
