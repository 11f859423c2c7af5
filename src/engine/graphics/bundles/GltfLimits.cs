using System.Buffers.Binary;
using System.Text.Json;

namespace Kestrova.Engine;

/// <summary>Refuses a binary glTF file whose lengths and counts cannot be true, before anything is allocated for them.</summary>
static class GltfLimits
{
    const int HeaderLength = 12, ChunkHeaderLength = 8;

    public static void Check(byte[] bytes)
    {
        if (LengthAt(bytes, 8) > bytes.Length)
            throw new InvalidDataException("It is cut short.");
        for (long chunk = HeaderLength; chunk < LengthAt(bytes, 8);)
        {
            chunk += ChunkHeaderLength + LengthAt(bytes, (int)chunk);
            if (chunk > bytes.Length)
                throw new InvalidDataException("A chunk is longer than the file.");
        }

        using var json = JsonDocument.Parse(bytes.AsMemory(HeaderLength + ChunkHeaderLength, (int)LengthAt(bytes, HeaderLength)));
        if (json.RootElement.TryGetProperty("accessors", out var accessors)
            && accessors.EnumerateArray().Any(accessor => accessor.GetProperty("count").GetInt64() > bytes.Length))
            throw new InvalidDataException("It counts more elements than it has bytes.");
    }

    static long LengthAt(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(offset));
}
