using System.Text.RegularExpressions;

namespace Kestrova.Engine;

/// <summary>Opens addresses with the system: browser, dialer, mail and messaging.</summary>
public static partial class Opener
{
    static readonly string[] localSchemes = ["file", "smb", "javascript", "data", "view-source", "jar"];

    /// <summary>Refuses, with a warning, local files and addresses without a scheme.</summary>
    public static bool Open(string? address)
    {
        address = address?.Trim() ?? "";
        var scheme = Scheme().Match(address).Groups[1].Value.ToLowerInvariant();
        if (scheme == "" || localSchemes.Contains(scheme) || address.Any(char.IsControl))
        {
            Log.Warning($"Refused to open \"{address}\".");
            return false;
        }
        Runtime.Host.Open(address);
        return true;
    }

    // Two letters at least: one is a drive.
    [GeneratedRegex("^([a-zA-Z][a-zA-Z0-9+-]+):")]
    private static partial Regex Scheme();
}
