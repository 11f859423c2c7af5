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
    /// A name that no other address of the server gives: the file name at the end of the address, made safe and short, then a
    /// hash of the address as seen under the server's root, then the file's extension. "https://example.org/a/portada.png"
    /// under the root "https://example.org/" gives "portada-" and twelve hexadecimal digits, and ".png". A copy so named
    /// outlives a new port or host of its server; an address that does not lie under the root is hashed whole.
    /// </summary>
    /// <param name="root">The server's root, ending in "/"; an empty one hashes the whole address.</param>
    /// <param name="extension">Given in place of the address's own, as ".jpg".</param>
    public static string Of(string address, string root, string? extension = null)
    {
        var path = address.Split('?', '#')[0];
        var file = FileNameOf(path);
        var dot = file.LastIndexOf('.');
        var (stem, ownExtension) = dot > 0 ? (file[..dot], file[(dot + 1)..]) : (file, "");
        extension ??= ownExtension is [_, ..] && ownExtension.Length <= ExtensionLength && ownExtension.All(char.IsAsciiLetterOrDigit)
            ? "." + ownExtension
            : "";

        var underRoot = root is [_, ..] && address.StartsWith(root, StringComparison.Ordinal) ? address[root.Length..] : address;
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(underRoot))[..HashBytes]);
        var readable = new string([.. stem.Take(StemLength).Select(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' ? letter : '_')]);
        return (readable is "" ? hash : $"{readable}-{hash}") + extension;
    }

    /// <summary>
    /// The names that earlier builds gave the copy of this address: the bare file name at its end (with
    /// <paramref name="extension"/> in place of its own, when given), then the hash of the whole address with its host and port.
    /// Those that cannot name a file are left out, and so is the name that <see cref="Of"/> gives now.
    /// </summary>
    public static IEnumerable<string> EarlierOf(string address, string root, string? extension = null)
    {
        var file = FileNameOf(address);
        var bare = extension is null ? file : Path.GetFileNameWithoutExtension(file) + extension;
        var current = Of(address, root, extension);
        return new[] { bare, Of(address, "", extension) }.Where(name => name != current && DataFolder.IsSafeName(name)).Distinct();
    }

    static string FileNameOf(string address) => address[(address.LastIndexOfAny(['/', '\\']) + 1)..];
}
