namespace Kestrova.Engine;

/// <summary>Interpolation and clamping. Interpolation factors are held between 0 and 1; angles are degrees.</summary>
public static class Maths
{
    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it accepts limits in the wrong order, as data may give them.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Takes one whole turn off an angle that has more than one, then clamps it.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Interpolates the short way round.</summary>
    public static float LerpAngle(float from, float to, float t)
    {
        var turn = Repeat(to - from, 360);
        return from + (turn > 180 ? turn - 360 : turn) * Clamp01(t);
    }

    /// <summary>Wraps a value into 0 to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
