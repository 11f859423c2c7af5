/*
 * Carries what the host reports of its machine to Device.Facts; whatever an initialiser leaves out
 * keeps the default given here.
 */
namespace Kestrova.Engine;

public sealed record DeviceFacts
{
    public string UniqueId { get; init; } = "unknown";
    public string Model { get; init; } = "unknown";
    public string OperatingSystem { get; init; } = "unknown";
    public string GraphicsDevice { get; init; } = "unknown";
    public int MemoryMegabytes { get; init; }
    /// <summary>
    /// Reads as Linux when left unset, that being the enum's zero value.
    /// </summary>
    public DevicePlatform Platform { get; init; }
    public bool HasGyroscope { get; init; }
    /// <summary>
    /// Unlike the gyroscope, taken as present unless the host says otherwise.
    /// </summary>
    public bool HasAccelerometer { get; init; } = true;
    public NetworkReach Network { get; init; } = NetworkReach.Local;
}
