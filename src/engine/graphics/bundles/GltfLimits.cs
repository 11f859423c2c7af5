/*
 * Reads the framing of a binary glTF file by hand and holds its lengths and counts against its
 * real size. Chunks walks the chunk headers and returns slices that share the caller's array;
 * Check parses the JSON slice and tests the accessor counts. GltfExtensions.Prepare calls Chunks
 * before unpacking, and GltfReader runs Check on the result.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Kestrova.Engine;

/// <summary>Refuses a binary glTF file whose lengths and counts cannot be true, before anything is allocated for them.</summary>
static class GltfLimits
{
    const int HeaderLength = 12, ChunkHeaderLength = 8;
    const uint BinaryChunk = 0x004E4942;

    public static void Check(byte[] bytes)
    {
        using var json = JsonDocument.Parse(Chunks(bytes).Json);
        if (json.RootElement.TryGetProperty("accessors", out var accessors)
            && accessors.EnumerateArray().Any(accessor => accessor.GetProperty("count").GetInt64() > bytes.Length))
            throw new InvalidDataException("It counts more elements than it has bytes.");
    }

    /// <summary>The JSON chunk and the binary chunk, which is empty when the file has none.</summary>
    public static (ReadOnlyMemory<byte> Json, ReadOnlyMemory<byte> Binary) Chunks(byte[] bytes)
    {
        if (bytes.Length < HeaderLength + ChunkHeaderLength || LengthAt(bytes, 8) > bytes.Length)
            throw new InvalidDataException("It is cut short.");
        ReadOnlyMemory<byte> binary = default;
        // The position is a long because adding a 32-bit length to it could overflow an int.
        for (long chunk = HeaderLength; chunk < LengthAt(bytes, 8);)
        {
            var length = LengthAt(bytes, (int)chunk);
            if (chunk + ChunkHeaderLength + length > bytes.Length)
                throw new InvalidDataException("A chunk is longer than the file.");
            // The first chunk is taken as the JSON whatever its type; after it, the first binary
            // chunk that is not empty is kept and others are stepped over.
            if (chunk > HeaderLength && binary.IsEmpty && LengthAt(bytes, (int)chunk + 4) == BinaryChunk)
                binary = bytes.AsMemory((int)chunk + ChunkHeaderLength, (int)length);
            chunk += ChunkHeaderLength + length;
        }
        return (bytes.AsMemory(HeaderLength + ChunkHeaderLength, (int)LengthAt(bytes, HeaderLength)), binary);
    }

    static long LengthAt(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(offset));
}
