/*
 * Unpacks meshopt streams into plain bytes, with one entry point for each kind of stream. Each
 * checks the header byte, cuts off a fixed tail, and moves a position through the data between,
 * which must end exactly at its end. Triangles and indices share ReadVarint and IndexWriter;
 * triangles also keep their recent edges and corners in RecentIndices. Reading past the end fails
 * on the span's own bounds check, so such a stream raises a range exception rather than
 * InvalidDataException.
 */
using System.Runtime.CompilerServices;

namespace Kestrova.Engine;

/// <summary>
/// Decodes the three bitstreams of glTF's meshopt compression: vertex attributes, triangle lists and index sequences.
/// Each one fills a target of exactly the view's length and throws on a stream that is cut short or runs over.
/// </summary>
static class MeshoptCodec
{
    const byte AttributesHeader = 0xa0, TrianglesHeader = 0xe1, IndicesHeader = 0xd1;
    const int GroupSize = 16, AttributesTail = 32, TrianglesTail = 16, IndicesTail = 4;

    /// <summary>Elements in groups of 16, each byte of an element on its own, as deltas from the element before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DecodeAttributes(ReadOnlySpan<byte> source, Span<byte> target, int count, int stride)
    {
        // The stream's last stride bytes are the starting element, and the tail grows to hold it
        // when the stride exceeds 32. At stride 12 the tail is 32 bytes, of which the last 12 are
        // used.
        var tail = Math.Max(AttributesTail, stride);
        if (source.Length < 1 + tail || source[0] != AttributesHeader)
            throw new InvalidDataException("A compressed attribute stream has no header of a known version.");

        Span<byte> last = stackalloc byte[stride];
        source[^stride..].CopyTo(last);
        Span<byte> deltas = stackalloc byte[256];
        var data = source[1..^tail];
        // A block is a multiple of 16 elements, so only the last one can end in a partial group,
        // and at most 256, the size of the delta buffer. Stride 12 gives 256, stride 48 gives 160.
        var blockSize = Math.Min(8192 / stride & ~(GroupSize - 1), 256);
        var position = 0;
        for (var first = 0; first < count; first += blockSize)
        {
            var elements = Math.Min(count - first, blockSize);
            var groups = (elements + GroupSize - 1) / GroupSize;
            // Bytes are stored by column: byte k of every element in the block, then byte k + 1.
            for (var k = 0; k < stride; k++)
            {
                // Each group has a two-bit mode, four to a byte, lowest bits first. Twenty
                // elements make 2 groups and one header byte; the 12 surplus deltas are read but
                // not used.
                var headers = data.Slice(position, (groups + 3) / 4);
                position += headers.Length;
                for (var group = 0; group < groups; group++)
                    position += ReadGroup(data[position..], (headers[group / 4] >> (group % 4 * 2)) & 3, deltas.Slice(group * GroupSize, GroupSize));

                var value = last[k];
                for (var i = 0; i < elements; i++)
                {
                    var code = deltas[i];
                    // The lowest bit holds the sign: code 4 adds 2, code 3 adds -2. The sum wraps
                    // at 256, as byte deltas need.
                    value += (byte)((code & 1) != 0 ? ~(code >> 1) : code >> 1);
                    target[(first + i) * stride + k] = value;
                }
                // The running value carries over into the next block.
                last[k] = value;
            }
        }
        if (position != data.Length)
            throw new InvalidDataException("A compressed attribute stream has bytes left over.");
    }

    /// <summary>Triangles told by how they share edges and corners with those just before them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DecodeTriangles(ReadOnlySpan<byte> source, Span<byte> target, int count, int stride)
    {
        var triangles = count / 3;
        if (count % 3 != 0 || source.Length < 1 + triangles + TrianglesTail || source[0] != TrianglesHeader)
            throw new InvalidDataException("A compressed triangle stream has no header of a known version.");

        var codes = source.Slice(1, triangles);
        var extra = source[(1 + triangles)..^TrianglesTail];
        var table = source[^TrianglesTail..];
        var output = new IndexWriter(target, stride);
        var recent = new RecentIndices();
        // The next index not yet handed out, the last index coded as a delta, and the place in the
        // extra bytes.
        var (next, last, position) = (0u, 0u, 0);
        for (var t = 0; t < triangles; t++)
        {
            int code = codes[t], high = code >> 4, low = code & 15;
            uint a, b, c;
            // A high half below 15 is the age of a known edge, and the low half tells the third
            // corner. If edge (0, 2) is newest and next is 3, code 0x00 gives the triangle 0, 2,
            // 3.
            if (high < 15)
            {
                (a, b) = recent.Edge(high);
                if (low == 0)
                    c = next++;
                else if (low < 13)
                    c = recent.Vertex(low);
                else if (low < 15)
                    c = last = low == 13 ? last - 1 : last + 1;
                else
                    c = last += Unzig(ReadVarint(extra, ref position));
                // Corners taken from the ring are not pushed again; doing so would shift the ages
                // that later codes rely on.
                if (low is 0 or >= 13)
                    recent.PushVertex(c);
                // Edges are stored reversed, because a neighbour with the same winding runs along
                // a shared edge the other way.
                recent.PushEdge(c, b);
                recent.PushEdge(a, c);
            }
            else
            {
                // With no shared edge, a pair of four-bit codes describes b and c. It comes from
                // the tail's table, or for low halves 14 and 15 from an extra byte, where a pair
                // of 0 also restarts the numbering.
                int pair;
                if (low < 14)
                {
                    pair = table[low];
                    a = next++;
                }
                else
                {
                    pair = extra[position++];
                    if (pair == 0)
                        next = 0;
                    a = low == 14 ? next++ : last += Unzig(ReadVarint(extra, ref position));
                }
                // The corners must be read in the order a, b, c, since each may advance next, last
                // and position. Pushes wait until all are known, so that ages refer to the ring
                // before this triangle.
                b = Corner(pair >> 4, low >= 14, extra, ref position, ref next, ref last, ref recent);
                c = Corner(pair & 15, low >= 14, extra, ref position, ref next, ref last, ref recent);
                recent.PushEdge(b, a);
                recent.PushEdge(c, b);
                recent.PushEdge(a, c);
                recent.PushVertex(a);
                if (Fresh(pair >> 4, low >= 14))
                    recent.PushVertex(b);
                if (Fresh(pair & 15, low >= 14))
                    recent.PushVertex(c);
            }
            output.Write(3 * t, a);
            output.Write(3 * t + 1, b);
            output.Write(3 * t + 2, c);
        }
        if (position != extra.Length)
            throw new InvalidDataException("A compressed triangle stream has bytes left over.");
    }

    /// <summary>Indices as deltas from one of two running values, so that two interleaved runs both stay small.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DecodeIndices(ReadOnlySpan<byte> source, Span<byte> target, int count, int stride)
    {
        if (source.Length < 1 + IndicesTail || source[0] != IndicesHeader)
            throw new InvalidDataException("A compressed index stream has no header of a known version.");

        var data = source[1..^IndicesTail];
        var output = new IndexWriter(target, stride);
        Span<uint> last = [0, 0];
        var position = 0;
        for (var i = 0; i < count; i++)
        {
            var value = ReadVarint(data, ref position);
            // Bit 0 picks the running value, bit 1 the sign, and the rest is the size: 9 adds 2 to
            // the second run, 6 adds -2 to the first.
            var delta = (value & 2) != 0 ? ~(value >> 2) : value >> 2;
            output.Write(i, last[(int)(value & 1)] += delta);
        }
        if (position != data.Length)
            throw new InvalidDataException("A compressed index stream has bytes left over.");
    }

    /// <summary>Reads one group's 16 deltas in the way that its two header bits name, and gives the bytes it took.</summary>
    static int ReadGroup(ReadOnlySpan<byte> data, int mode, Span<byte> deltas)
    {
        switch (mode)
        {
            case 0:
                // The buffer still holds the previous column's deltas, so zeros must be written.
                deltas.Clear();
                return 0;
            case 1:
                return ReadPacked(data, deltas, bits: 2);
            case 2:
                return ReadPacked(data, deltas, bits: 4);
            default:
                data[..GroupSize].CopyTo(deltas);
                return GroupSize;
        }
    }

    // Packed deltas come first in the highest bits; all ones means that a whole byte follows the packed ones.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int ReadPacked(ReadOnlySpan<byte> data, Span<byte> deltas, int bits)
    {
        var perByte = 8 / bits;
        var mask = (1 << bits) - 1;
        // Whole bytes start after the packed ones, at 4 for two bits and at 8 for four. The final
        // value is therefore the count of bytes taken.
        var extra = GroupSize / perByte;
        for (var i = 0; i < GroupSize; i++)
        {
            // For two bits, the byte 0b01110010 gives 1, 3, 0, 2, and the 3 is replaced by the
            // next whole byte.
            var code = (data[i / perByte] >> (8 - bits * (i % perByte + 1))) & mask;
            deltas[i] = (byte)(code == mask ? data[extra++] : code);
        }
        return extra;
    }

    /// <summary>
    /// Codes from 1 up mean the recent corner of age code - 1. Code 15 is a delta only in the
    /// explicit form; from the table it means age 14.
    /// </summary>
    static uint Corner(int code, bool explicitly, ReadOnlySpan<byte> extra, ref int position, ref uint next, ref uint last,
        ref RecentIndices recent) => code switch
        {
            0 => next++,
            15 when explicitly => last += Unzig(ReadVarint(extra, ref position)),
            _ => recent.Vertex(code - 1),
        };

    /// <summary>Whether a corner was not taken from the recent ones, and so becomes one of them.</summary>
    static bool Fresh(int code, bool explicitly) => code == 0 || (explicitly && code == 15);

    /// <summary>
    /// Maps 0, 1, 2, 3 to 0, -1, 1, -2; negatives wrap as unsigned and come out right when added.
    /// </summary>
    static uint Unzig(uint value) => (value & 1) != 0 ? ~(value >> 1) : value >> 1;

    /// <summary>
    /// Seven bits a byte, lowest first, with the top bit set while more follow: 0xAC 0x02 is 44 +
    /// 256 = 300.
    /// </summary>
    static uint ReadVarint(ReadOnlySpan<byte> data, ref int position)
    {
        var value = 0u;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var part = data[position++];
            value |= (uint)(part & 0x7f) << shift;
            if (part < 0x80)
                return value;
        }
        throw new InvalidDataException("A compressed index is longer than five bytes.");
    }

    /// <summary>The last 16 edges and corners, the newest at index 0.</summary>
    struct RecentIndices
    {
        EdgeRing edges;
        VertexRing vertices;
        int edgeCount, vertexCount;

        /// <summary>
        /// The mask wraps the subtraction even below zero, so an age beyond what was pushed reads a
        /// zeroed slot.
        /// </summary>
        public readonly (uint, uint) Edge(int age) => edges[(edgeCount - 1 - age) & 15];

        public readonly uint Vertex(int age) => vertices[(vertexCount - 1 - age) & 15];

        public void PushEdge(uint a, uint b) => edges[edgeCount++ & 15] = (a, b);

        public void PushVertex(uint a) => vertices[vertexCount++ & 15] = a;

        /// <summary>
        /// An inline array keeps the 16 slots inside the struct, without a heap allocation; copying
        /// the struct copies them too.
        /// </summary>
        [InlineArray(16)]
        struct EdgeRing
        {
            (uint, uint) first;
        }

        [InlineArray(16)]
        struct VertexRing
        {
            uint first;
        }
    }

    readonly ref struct IndexWriter(Span<byte> target, int stride)
    {
        readonly Span<byte> target = target;

        /// <summary>
        /// The index counts indices, not bytes: index 5 lands at byte 10 with stride 2, and
        /// otherwise at byte 20.
        /// </summary>
        public void Write(int index, uint value)
        {
            if (stride == 2)
                System.Buffers.Binary.BinaryPrimitives.WriteUInt16LittleEndian(target[(2 * index)..], (ushort)value);
            else
                System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(target[(4 * index)..], value);
        }
    }
}
