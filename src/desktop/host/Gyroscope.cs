using SDL;
using static SDL.SDL3;

namespace Kestrova.Desktop;

/// <summary>
/// Works out how the device is held by adding up its turns. The attitude takes the device's axes (X right, Y up,
/// Z out of the screen) to the room's, where Z is up.
/// </summary>
sealed unsafe class Gyroscope
{
    // The share of the tilt error that gravity takes away in a second. Without it the horizon drifts.
    const float Levelling = 1.5f;

    readonly SDL_Sensor* turns;
    readonly SDL_Sensor* gravity;

    Gyroscope(SDL_Sensor* turns, SDL_Sensor* gravity)
    {
        this.turns = turns;
        this.gravity = gravity;
    }

    /// <summary>Upright at first.</summary>
    public Quaternion Attitude { get; private set; } = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    public static Gyroscope? Find()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR))
            return null;
        var turns = Open(SDL_SensorType.SDL_SENSOR_GYRO);
        return turns == null ? null : new(turns, Open(SDL_SensorType.SDL_SENSOR_ACCEL));
    }

    public void Update(float seconds) => Attitude = Advance(Attitude, Read(turns), Read(gravity), seconds);

    /// <param name="attitude">How the device was held.</param>
    /// <param name="rate">Radians a second about the device's axes.</param>
    /// <param name="up">What the accelerometer reads, which at rest points upwards; zero without one.</param>
    /// <param name="seconds">The time since.</param>
    internal static Quaternion Advance(Quaternion attitude, Vector3 rate, Vector3 up, float seconds)
    {
        if (up != Vector3.Zero)
            rate += Levelling * Vector3.Cross(Vector3.Normalize(up), Vector3.Transform(Vector3.UnitZ, Quaternion.Inverse(attitude)));
        var speed = rate.Length();
        return speed < 1e-6f
            ? attitude
            : Quaternion.Normalize(attitude * Quaternion.CreateFromAxisAngle(rate / speed, speed * seconds));
    }

    static Vector3 Read(SDL_Sensor* sensor)
    {
        var values = Vector3.Zero;
        return sensor != null && SDL_GetSensorData(sensor, (float*)&values, 3) ? values : Vector3.Zero;
    }

    static SDL_Sensor* Open(SDL_SensorType type)
    {
        using var sensors = SDL_GetSensors();
        for (var i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == type)
                return SDL_OpenSensor(sensors[i]);
        }
        return null;
    }
}
