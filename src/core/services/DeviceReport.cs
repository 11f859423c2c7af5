using System.Globalization;

namespace Kestrova.CoreTech.Services;

/// <summary>The device's facts in the words that the content server knows.</summary>
public static class DeviceReport
{
    public static string Platform => Device.Facts.Platform switch
    {
        DevicePlatform.Android => "Android",
        DevicePlatform.Ios => "IPhonePlayer",
        DevicePlatform.Mac => "OSXPlayer",
        DevicePlatform.Windows => "WindowsPlayer",
        _ => "Linux",
    };

    public static string Network => Device.Facts.Network switch
    {
        NetworkReach.Local => "ReachableViaLocalAreaNetwork",
        NetworkReach.Mobile => "ReachableViaCarrierDataNetwork",
        _ => "NotReachable",
    };

    /// <summary>The value of the first-run event: a JSON object of texts.</summary>
    public static string FirstRun(string deviceId) => new DataNode
    {
        ["deviceId"] = deviceId,
        ["deviceModel"] = Device.Facts.Model,
        ["os"] = Device.Facts.OperatingSystem,
        ["platform"] = Platform,
        ["graphicCard"] = Device.Facts.GraphicsDevice,
        ["systemMemory"] = Device.Facts.MemoryMegabytes.ToString(CultureInfo.InvariantCulture),
        ["gyroscope"] = Device.Facts.HasGyroscope.ToString(),
        ["wifi"] = Network,
    }.ToString();
}
