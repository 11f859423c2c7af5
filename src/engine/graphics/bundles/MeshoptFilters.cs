using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Kestrova.Engine;

/// <summary>What turns a decoded attribute stream back into the values that its accessors read, in place.</summary>
static class MeshoptFilters
{
    /// <summary>Unit vectors folded onto an octahedron, in 8-bit (stride 4) or 16-bit (stride 8) parts; the fourth part passes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Octahedral(Span<byte> data, int count, int stride)
    {
        var wide = stride == 8;
        float most = wide ? short.MaxValue : sbyte.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var element = data.Slice(i * stride, stride);
            // The third part holds 1.0 at the precision that the encoder chose.
            var one = (float)Part(element, 2, wide);
            var (x, y) = (Part(element, 0, wide) / one, Part(element, 1, wide) / one);
            var z = 1 - Math.Abs(x) - Math.Abs(y);
            var fold = Math.Min(z, 0);
            x -= MathF.CopySign(fold, x);
            y -= MathF.CopySign(fold, y);
            var length = MathF.Sqrt(x * x + y * y + z * z);
            SetPart(element, 0, wide, Round(x / length * most));
            SetPart(element, 1, wide, Round(y / length * most));
            SetPart(element, 2, wide, Round(z / length * most));
        }
    }

    /// <summary>Unit quaternions as their three smaller parts in 16 bits, the fourth part giving the precision and which is left out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Quaternion(Span<byte> data, int count)
    {
        var range = 1 / MathF.Sqrt(2);
        Span<float> parts = stackalloc float[4];
        for (var i = 0; i < count; i++)
        {
            var element = data.Slice(i * 8, 8);
            var last = Part(element, 3, wide: true);
            var one = (float)(last | 3);
            var (x, y, z) = (Part(element, 0, true) / one * range, Part(element, 1, true) / one * range, Part(element, 2, true) / one * range);
            var largest = last & 3;
            parts[(largest + 1) % 4] = x;
            parts[(largest + 2) % 4] = y;
            parts[(largest + 3) % 4] = z;
            parts[largest] = MathF.Sqrt(Math.Max(0, 1 - x * x - y * y - z * z));
            for (var part = 0; part < 4; part++)
                SetPart(element, part, true, Round(parts[part] * short.MaxValue));
        }
    }

    /// <summary>Floats as a signed 8-bit exponent over a signed 24-bit mantissa, in each 4 bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Exponential(Span<byte> data)
    {
        for (var at = 0; at + 4 <= data.Length; at += 4)
        {
            var packed = BinaryPrimitives.ReadInt32LittleEndian(data[at..]);
            var value = MathF.ScaleB(packed << 8 >> 8, packed >> 24);
            BinaryPrimitives.WriteSingleLittleEndian(data[at..], value);
        }
    }

    static int Part(ReadOnlySpan<byte> element, int index, bool wide) =>
        wide ? BinaryPrimitives.ReadInt16LittleEndian(element[(2 * index)..]) : (sbyte)element[index];

    static void SetPart(Span<byte> element, int index, bool wide, int value)
    {
        if (wide)
            BinaryPrimitives.WriteInt16LittleEndian(element[(2 * index)..], (short)value);
        else
            element[index] = (byte)(sbyte)value;
    }

    static int Round(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);
}
