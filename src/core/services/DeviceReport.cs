/*
 * Translates the platform and the network reach in Device.Facts into fixed words, computed anew at
 * each read. FirstRunReport copies both when it is created.
 */
namespace Kestrova.CoreTech.Services;

/// <summary>The device's facts in the words that the content server knows.</summary>
public static class DeviceReport
{
    /// <summary>
    /// Any platform not listed is reported as "Linux".
    /// </summary>
    public static string Platform => Device.Facts.Platform switch
    {
        DevicePlatform.Android => "Android",
        DevicePlatform.Ios => "IPhonePlayer",
        DevicePlatform.Mac => "OSXPlayer",
        DevicePlatform.Windows => "WindowsPlayer",
        _ => "Linux",
    };

    /// <summary>
    /// Any reach other than local or mobile counts as "NotReachable".
    /// </summary>
    public static string Network => Device.Facts.Network switch
    {
        NetworkReach.Local => "ReachableViaLocalAreaNetwork",
        NetworkReach.Mobile => "ReachableViaCarrierDataNetwork",
        _ => "NotReachable",
    };
}
