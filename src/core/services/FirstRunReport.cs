/*
 * Gathers the device's facts as text and writes them as one JSON object. Creating a report copies
 * the facts from Device.Facts and DeviceReport; ToJson reads the properties when it is called, so
 * a value set before then replaces the device's own.
 */
using System.Globalization;

namespace Kestrova.CoreTech.Services;

/// <summary>What the first-run event tells of the device; each fact starts as this device's.</summary>
public class FirstRunReport
{
    /// <summary>
    /// The only fact without a starting value: it is null until the caller sets it.
    /// </summary>
    public string? deviceId { get; set; }
    public string? deviceModel { get; set; } = Device.Facts.Model;
    public string? os { get; set; } = Device.Facts.OperatingSystem;
    public string? platform { get; set; } = DeviceReport.Platform;
    public string? graphicCard { get; set; } = Device.Facts.GraphicsDevice;
    /// <summary>
    /// Invariant culture keeps the user's regional settings out of the number's text.
    /// </summary>
    public string? systemMemory { get; set; } = Device.Facts.MemoryMegabytes.ToString(CultureInfo.InvariantCulture);
    public string? gyroscope { get; set; } = Device.Facts.HasGyroscope.ToString();
    public string? wifi { get; set; } = DeviceReport.Network;

    /// <summary>The event's value.</summary>
    public string ToJson() => new DataNode
    {
        ["deviceId"] = deviceId,
        ["deviceModel"] = deviceModel,
        ["os"] = os,
        ["platform"] = platform,
        ["graphicCard"] = graphicCard,
        ["systemMemory"] = systemMemory,
        ["gyroscope"] = gyroscope,
        ["wifi"] = wifi,
    }.ToString();
}
