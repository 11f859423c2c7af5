namespace Kestrova.Engine;

/// <summary>
/// Rotations in a left-handed space: X right, Y up, Z forward. Euler angles are degrees and turn about Z, then X, then Y;
/// positive X pitches down and positive Y turns right. In a product, the right-hand rotation is applied first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: all of it goes to the yaw.
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Positive(pitch), Positive(yaw), Positive(roll));

        static float Positive(float radians) => float.RadiansToDegrees(radians) is var d && d < -1e-4f ? d + 360 : MathF.Max(d, 0);
    }

    /// <summary>The rotation that points +Z along <paramref name="forward"/> and keeps +Y as upright as it can.</summary>
    public static Quaternion Looking(Vector3 forward)
    {
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    /// <summary>The shortest rotation that turns one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths == 0)
            return Quaternion.Identity;
        var w = lengths + Vector3.Dot(from, to);
        if (w > 1e-6f * lengths)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
        var axis = MathF.Abs(from.Y) > MathF.Abs(from.Z) ? new Vector3(-from.Y, from.X, 0) : new Vector3(from.Z, 0, -from.X);
        return Quaternion.Normalize(new Quaternion(axis, 0));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    /// <summary>Interpolates round the origin: the direction turns and the length blends.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from == Vector3.Zero || to == Vector3.Zero)
            return Maths.Lerp(from, to, t);
        var direction = Slerp(Quaternion.Identity, FromTo(from, to), t).Turn(Vector3.Normalize(from));
        return direction * Maths.Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
