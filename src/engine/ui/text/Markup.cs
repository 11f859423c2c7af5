/*
 * Turns tagged text into a flat list of spans, each with its final look. Parse goes through the
 * tag matches from left to right and keeps the tags still open in a list; the text between two
 * matches becomes one span, with Apply folded over that list. Later tags are applied last, so an
 * inner color or size overrides an outer one.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrova.Engine;

/// <summary>Reads the tags b, i, u, br, color=#RRGGBB, size=N and link="id". Anything else is plain text.</summary>
static partial class Markup
{
    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        // A list rather than a stack, because tags may close out of order: if b and then i are
        // open and b ends first, i stays in force.
        List<(string Name, string Value)> open = [];
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Add(text[position..tag.Index]);
            position = tag.Index + tag.Length;
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            if (name == "br")
                Add("\n");
            else if (!tag.Groups["end"].Success)
                open.Add((name, tag.Groups["value"].Value.Trim('"', '\'')));
            else if (open.FindLastIndex(other => other.Name == name) is >= 0 and var index)
                open.RemoveAt(index);
        }
        Add(text[position..]);
        return spans;

        void Add(string part)
        {
            if (part.Length > 0)
                spans.Add(open.Aggregate(new TextSpan(part), Apply));
        }
    }

    /// <summary>
    /// A value that fails its test leaves the span as it was, while size=200 is clamped to 96.
    /// </summary>
    static TextSpan Apply(TextSpan span, (string Name, string Value) tag) => tag.Name switch
    {
        "b" => span with { Bold = true },
        "i" => span with { Italic = true },
        "u" => span with { Underline = true },
        "link" => span with { Link = tag.Value, Underline = true },
        "size" when int.TryParse(tag.Value, NumberStyles.None, null, out var size) => span with { Size = Math.Clamp(size, 6, 96) },
        "color" when tag.Value is ['#', _, _, _, _, _, _, ..] && int.TryParse(tag.Value[1..7], NumberStyles.HexNumber, null, out var rgb) =>
            span with { Color = Color.FromRgb(rgb) },
        _ => span,
    };

    [GeneratedRegex(@"<(?<end>/)?(?<name>br|b|i|u|color|size|link)(=(?<value>[^<>]{0,2000}))? ?/?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
