using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Kestrova.Tests;

/// <summary>Puts binary glTF files together by hand, for bundles made to show one thing.</summary>
public static class GltfFile
{
    /// <summary>The file of a JSON document and the data of its one buffer, which the document's views point into.</summary>
    public static byte[] Of(JsonNode json, byte[] data)
    {
        byte[] chunks = [.. Chunk("JSON", Encoding.UTF8.GetBytes(json.ToJsonString()), (byte)' '), .. Chunk("BIN\0", data, 0)];
        return [.. "glTF"u8, .. Raw([2, 12 + chunks.Length]), .. chunks];
    }

    public static byte[] Raw<T>(T[] values) where T : struct => MemoryMarshal.AsBytes(values.AsSpan()).ToArray();

    /// <summary>
    /// A box of side 1 standing on the origin, scaled and lifted as asked, with a face of its own for each side and the whole
    /// of a picture on each; its corners run counterclockwise seen from outside, as glTF has its fronts.
    /// </summary>
    public static (float[] Positions, float[] Normals, float[] Coordinates, ushort[] Indices) Box(Vector3? scale = null, float lift = 0)
    {
        List<float> positions = [], normals = [], coordinates = [];
        List<ushort> indices = [];
        foreach (var facing in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var across = MathF.Abs(facing.Y) > 0 ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, facing);
            var up = Vector3.Cross(facing, across);
            var first = (ushort)(positions.Count / 3);
            foreach (var (u, v) in ((float, float)[])[(0, 0), (1, 0), (1, 1), (0, 1)])
            {
                var corner = (facing / 2 + across * (u - 0.5f) + up * (0.5f - v) + new Vector3(0, 0.5f, 0)) * (scale ?? Vector3.One);
                positions.AddRange([corner.X, corner.Y + lift, corner.Z]);
                normals.AddRange([facing.X, facing.Y, facing.Z]);
                coordinates.AddRange([u, v]);
            }
            indices.AddRange([first, (ushort)(first + 2), (ushort)(first + 1), first, (ushort)(first + 3), (ushort)(first + 2)]);
        }
        return ([.. positions], [.. normals], [.. coordinates], [.. indices]);
    }

    static byte[] Chunk(string type, byte[] content, byte filler)
    {
        byte[] padded = [.. content, .. Enumerable.Repeat(filler, -content.Length & 3)];
        return [.. Raw([padded.Length]), .. Encoding.ASCII.GetBytes(type), .. padded];
    }
}
