using System.Text.RegularExpressions;

namespace Kestrova.Framework.Extensions;

/// <summary>The one e-mail check of every form in the app.</summary>
public static class EmailAddress
{
    const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";

    // A name may carry a tag after a plus sign (ana+casa@), and a top-level label be as long as any (.barcelona).
    public const string Pattern =
        @"^(([\w+-]+\.)+[\w+-]+|([a-zA-Z]{1}|[\w+-]{2,}))@"
        + $@"(({Octet}\.{Octet}\.{Octet}\.{Octet})"
        + @"{1}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,63})$";

    // With backtracking, a few long domain labels before a stray character take longer than anyone would wait.
    static readonly Regex matcher = new(Pattern, RegexOptions.NonBacktracking);

    public static bool IsValid(string? text) => text is not null && matcher.IsMatch(text);
}
