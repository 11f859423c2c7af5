using Gltf = SharpGLTF.Schema2;

namespace Kestrova.Engine;

/// <summary>
/// A material's texture transform, which the reader applies to the coordinates themselves. Quantized coordinates depend on it:
/// their scale and offset travel there.
/// </summary>
readonly record struct TexturePlacement(int Set, Matrix3x2 Transform)
{
    public static TexturePlacement Plain => new(0, Matrix3x2.Identity);

    public static TexturePlacement Of(Gltf.MaterialChannel channel)
    {
        if (channel.TextureTransform is not { } transform)
            return new(channel.TextureCoordinate, Matrix3x2.Identity);

        // Scaled first, then turned, then moved; a positive turn goes from +U towards -V.
        var (cos, sin) = (MathF.Cos(transform.Rotation), MathF.Sin(transform.Rotation));
        var (scale, offset) = (transform.Scale, transform.Offset);
        return new(transform.TextureCoordinateOverride ?? channel.TextureCoordinate,
            new(cos * scale.X, -sin * scale.X, sin * scale.Y, cos * scale.Y, offset.X, offset.Y));
    }

    public Vector2 Place(Vector2 coordinates) => Vector2.Transform(coordinates, Transform);
}
