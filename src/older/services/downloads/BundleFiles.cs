using System.Buffers.Binary;
using com.kestrova.config;
using Kestrova.Framework.Extensions;

namespace com.kestrova.service;

/// <summary>What the bundle services share: addresses, file names, and telling a bundle from a failed download.</summary>
public static class BundleFiles
{
    const int HeaderLength = 12;

    static ReadOnlySpan<byte> Signature => "glTF"u8;

    /// <summary>A content bundle's address with its placeholders filled in.</summary>
    public static string Resolve(string url)
    {
        // Projects keep a folder of their own for the Mac, which promotions do not.
        if (Device.Facts.Platform == DevicePlatform.Mac)
            url = url.Replace(PlatformExtensions.PlatformKey, "mac");
        return url.ReplacePlatform().Replace("<extension>", "");
    }

    /// <summary>What follows the last "/" of an address.</summary>
    public static string FileNameOf(string url) => url[(url.LastIndexOf('/') + 1)..];

    /// <summary>The name under which the bundle at an address is stored. Bundles of one file name in other folders differ.</summary>
    public static string NameOf(string url) => CopyName.Of(url, Configuration.BASE_URL);

    /// <summary>The names under which earlier builds may have stored the bundle.</summary>
    public static IEnumerable<string> EarlierNamesOf(string url) => CopyName.EarlierOf(url, Configuration.BASE_URL);

    /// <summary>
    /// Where the bundle at an address lies: its own copy, or while that has not been fetched one that an earlier build left.
    /// Null when neither is stored.
    /// </summary>
    /// <param name="pathOf">The path of the stored bundle of a name, or null.</param>
    public static string? StoredPathOf(string url, Func<string, string?> pathOf) =>
        pathOf(NameOf(url)) ?? EarlierPathOf(url, pathOf);

    /// <summary>Where an earlier build left the bundle at an address; null when it did not.</summary>
    public static string? EarlierPathOf(string url, Func<string, string?> pathOf) =>
        EarlierNamesOf(url).Select(pathOf).FirstOrDefault(path => path is not null);

    /// <summary>Whether the file begins as a bundle does and is as long as it announces.</summary>
    internal static bool IsWhole(string file) => IsWhole(HeadOf(file, out var length), length);

    /// <summary>Whether the file is a page in place of the bundle, or only its beginning, so that asking again may help.</summary>
    internal static bool IsFailedDownload(string file)
    {
        var head = HeadOf(file, out var length);
        return head.AsSpan().StartsWith(Signature)
            ? !IsWhole(head, length)
            : head.AsSpan().TrimStart("\uFEFF \t\r\n"u8) is [] or [(byte)'<' or (byte)'{', ..];
    }

    static bool IsWhole(ReadOnlySpan<byte> head, long length) =>
        head.Length >= HeaderLength && head.StartsWith(Signature) && BinaryPrimitives.ReadUInt32LittleEndian(head[8..]) <= length;

    // Enough to tell a bundle's header, or a page's first characters after a little white space.
    static byte[] HeadOf(string file, out long length)
    {
        using var stream = File.OpenRead(file);
        length = stream.Length;
        var head = new byte[Math.Min(length, 256)];
        stream.ReadExactly(head);
        return head;
    }

    /// <summary>Loads the bundle's scene of that name, or else the app's own.</summary>
    internal static void LoadScene(Bundle? bundle, string sceneName)
    {
        if (bundle?.SceneNames.Contains(sceneName) == true)
            bundle.LoadScene(sceneName);
        else
            Stage.Load(sceneName);
    }

    /// <summary>Opens a bundle, or logs why it cannot be opened.</summary>
    /// <param name="fault">Why not. One needs what this app does not read (<see cref="UnsupportedBundleException"/>): fetching it
    /// again would not help.</param>
    internal static Bundle? Open(Func<Bundle> read, out Exception? fault)
    {
        fault = null;
        try
        {
            return read();
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            fault = error;
            Log.Warning(error.Message);
            return null;
        }
    }
}
