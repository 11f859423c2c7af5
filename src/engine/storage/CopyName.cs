using System.Security.Cryptography;
using System.Text;

namespace Kestrova.Engine;

/// <summary>The names under which copies of downloaded files are kept.</summary>
public static class CopyName
{
    /// <summary>Long enough to recognise the file, short enough for any file system.</summary>
    const int StemLength = 40;

    /// <summary>In bytes of the address's hash: 48 bits, so that no two addresses of one server meet.</summary>
    const int HashBytes = 6;

    const int ExtensionLength = 8;

    /// <summary>
    /// A name that no other address gives: the file name at the end of the address, made safe and short, then a hash of
    /// the whole address, then the file's extension. "https://example.org/a/portada.png" gives "portada-" and twelve
    /// hexadecimal digits, and ".png".
    /// </summary>
    /// <param name="extension">Given in place of the address's own, as ".jpg".</param>
    public static string Of(string address, string? extension = null)
    {
        var path = address.Split('?', '#')[0];
        var file = path[(path.LastIndexOfAny(['/', '\\']) + 1)..];
        var dot = file.LastIndexOf('.');
        var (stem, ownExtension) = dot > 0 ? (file[..dot], file[(dot + 1)..]) : (file, "");
        extension ??= ownExtension is [_, ..] && ownExtension.Length <= ExtensionLength && ownExtension.All(char.IsAsciiLetterOrDigit)
            ? "." + ownExtension
            : "";

        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address))[..HashBytes]);
        var readable = new string([.. stem.Take(StemLength).Select(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' ? letter : '_')]);
        return (readable is "" ? hash : $"{readable}-{hash}") + extension;
    }
}
