/*
 * Turns glTF vertex attributes into arrays of vectors. The public methods choose a vector type and
 * its number of parts; Read checks the shape, allocates the result and exposes it as one flat run
 * of floats. Fill decodes the view's bytes straight into that run, while sparse accessors take the
 * path through Slowly. No state is kept between calls. A shape that does not match gives null,
 * whereas a range outside the view or an unsupported encoding throws.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gltf = SharpGLTF.Schema2;

namespace Kestrova.Engine;

/// <summary>
/// An attribute's values as floats, read in one pass over its view. The glTF library converts one element at a time, which
/// takes longer than all the rest of reading when the attributes are quantized.
/// </summary>
static class AccessorValues
{
    /// <summary>Null without an accessor, or with one of other dimensions.</summary>
    public static Vector2[]? Vector2s(Gltf.Accessor? accessor) => Read<Vector2>(accessor, 2);

    public static Vector3[]? Vector3s(Gltf.Accessor? accessor) => Read<Vector3>(accessor, 3);

    public static Vector4[]? Vector4s(Gltf.Accessor? accessor) => Read<Vector4>(accessor, 4);

    /// <summary>Colours; three parts stand for an opaque one.</summary>
    public static Vector4[]? Colors(Gltf.Accessor? accessor) => accessor?.Dimensions == Gltf.DimensionType.VEC3
        ? Vector3s(accessor)?.Select(color => new Vector4(color, 1)).ToArray()
        : Vector4s(accessor);

    /// <summary>
    /// T must consist of exactly as many floats as dimensions says, because the result is filled as
    /// a flat span and not element by element.
    /// </summary>
    static T[]? Read<T>(Gltf.Accessor? accessor, int dimensions) where T : unmanaged
    {
        var shape = dimensions switch { 2 => Gltf.DimensionType.VEC2, 3 => Gltf.DimensionType.VEC3, _ => Gltf.DimensionType.VEC4 };
        if (accessor is null || accessor.Dimensions != shape)
            return null;
        var values = new T[accessor.Count];
        // This is a view of the same memory, not a copy, so whatever is written to floats lands in
        // values.
        var floats = MemoryMarshal.Cast<T, float>(values.AsSpan());
        if (accessor.IsSparse)
            Slowly(accessor, dimensions, floats);
        else
            Fill(accessor, dimensions, floats);
        return values;
    }

    /// <exception cref="InvalidDataException">The accessor reaches beyond its view.</exception>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Fill(Gltf.Accessor accessor, int dimensions, Span<float> values)
    {
        var size = accessor.Encoding switch
        {
            Gltf.EncodingType.BYTE or Gltf.EncodingType.UNSIGNED_BYTE => 1,
            Gltf.EncodingType.SHORT or Gltf.EncodingType.UNSIGNED_SHORT => 2,
            _ => 4,
        };
        var view = accessor.SourceBufferView;
        // A stride of 0 means that elements are tightly packed, so the step falls back to the
        // element's own width. Three unsigned shorts are 6 bytes wide; with a stride of 8, 2 bytes
        // of each step are skipped.
        var (count, stride, width) = (accessor.Count, view.ByteStride > 0 ? view.ByteStride : size * dimensions, size * dimensions);
        var source = view.Content.AsSpan();
        if (count == 0)
            return;
        // The last element needs only its width, not a whole stride: 3 elements of width 6 at
        // stride 8 end at 2 * 8 + 6 = 22 bytes. The product is taken as a long so that a huge
        // count cannot overflow past the check.
        if (accessor.ByteOffset < 0 || accessor.ByteOffset + (long)(count - 1) * stride + width > source.Length)
            throw new InvalidDataException("An accessor reaches beyond its view.");

        source = source[accessor.ByteOffset..];
        var normalized = accessor.Normalized;
        for (int i = 0, at = 0; i < count; i++, at += stride)
        {
            var element = source.Slice(at, width);
            var target = values.Slice(i * dimensions, dimensions);
            switch (accessor.Encoding)
            {
                case Gltf.EncodingType.FLOAT:
                    MemoryMarshal.Cast<byte, float>(element).CopyTo(target);
                    break;
                case Gltf.EncodingType.UNSIGNED_SHORT:
                    for (var part = 0; part < dimensions; part++)
                        target[part] = Scale(BinaryPrimitives.ReadUInt16LittleEndian(element[(2 * part)..]), normalized, ushort.MaxValue);
                    break;
                case Gltf.EncodingType.SHORT:
                    for (var part = 0; part < dimensions; part++)
                        target[part] = Scale(BinaryPrimitives.ReadInt16LittleEndian(element[(2 * part)..]), normalized, short.MaxValue);
                    break;
                case Gltf.EncodingType.UNSIGNED_BYTE:
                    for (var part = 0; part < dimensions; part++)
                        target[part] = Scale(element[part], normalized, byte.MaxValue);
                    break;
                case Gltf.EncodingType.BYTE:
                    for (var part = 0; part < dimensions; part++)
                        target[part] = Scale((sbyte)element[part], normalized, sbyte.MaxValue);
                    break;
                // Unsigned ints end here, having been measured as 4 bytes wide above.
                default:
                    throw new InvalidDataException($"An attribute cannot be stored as {accessor.Encoding}.");
            }
        }
    }

    /// <summary>A sparse accessor, through the glTF library, which lays its changes over its base.</summary>
    static void Slowly(Gltf.Accessor accessor, int dimensions, Span<float> values)
    {
        var floats = dimensions switch
        {
            2 => accessor.AsVector2Array().SelectMany(value => new[] { value.X, value.Y }),
            3 => accessor.AsVector3Array().SelectMany(value => new[] { value.X, value.Y, value.Z }),
            _ => accessor.AsVector4Array().SelectMany(value => new[] { value.X, value.Y, value.Z, value.W }),
        };
        floats.ToArray().AsSpan(0, values.Length).CopyTo(values);
    }

    /// <summary>
    /// Normalized integers are divided by their type's largest value, so a byte of 255 becomes 1.
    /// The floor matters for signed types, whose range reaches one further down: -128 / 127 is
    /// about -1.008 and becomes -1. Others keep their number, so 200 stays 200.
    /// </summary>
    static float Scale(int value, bool normalized, int most) => normalized ? Math.Max(value / (float)most, -1) : value;
}
