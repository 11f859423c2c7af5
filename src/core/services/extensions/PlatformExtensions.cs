namespace Kestrova.Framework.Extensions;

public static class PlatformExtensions
{
    public const string PlatformKey = "<platform>";

    /// <summary>Puts in the word under which the server keeps this platform's content.</summary>
    public static string ReplacePlatform(this string value) => value.Replace(PlatformKey, Device.Facts.Platform switch
    {
        DevicePlatform.Mac or DevicePlatform.Ios => "ios",
        DevicePlatform.Windows => "win",
        _ => "android",
    });
}
