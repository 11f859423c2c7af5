namespace Kestrova.Engine;

/// <summary>Converts between colours as the screen shows them and amounts of light, which add up.</summary>
static class Srgb
{
    public static Vector3 ToLinear(Color color) => new(Decode(color.R), Decode(color.G), Decode(color.B));

    public static Color FromLinear(Vector4 light) => new(Encode(light.X), Encode(light.Y), Encode(light.Z), light.W);

    static float Decode(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    static float Encode(float light) => light <= 0.0031308f ? light * 12.92f : 1.055f * MathF.Pow(light, 1 / 2.4f) - 0.055f;
}
