namespace Kestrova.Engine;

/// <summary>What the app may know about the machine that it runs on.</summary>
public static class Device
{
    public static DeviceFacts Facts => Runtime.Host.Facts;

    /// <summary>The gyroscope's attitude; no rotation on a device without one.</summary>
    public static Quaternion Attitude => Runtime.Host.Attitude ?? Quaternion.Identity;
}
