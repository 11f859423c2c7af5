using System.Globalization;
using Topten.RichTextKit;

namespace Kestrova.Engine;

/// <summary>
/// What the first frames would otherwise pay for on the main thread, the first time in the process. Each part may run on a
/// thread of its own while the main thread opens the window, but not beside a frame: the typefaces are not shared between threads.
/// </summary>
public static class Preparation
{
    /// <summary>The app's typefaces, read and shaped with.</summary>
    public static void Typesetting()
    {
        foreach (var weight in (int[])[400, 500, 600, 700])
            new SetText([new("Kestrova …")], new(15, weight), width: 60, maxLines: 1).Dispose();
    }

    /// <summary>
    /// The text library's tables and the system's font matching, which fills in characters that the app's typeface lacks. On
    /// a typeface of the system, so that it goes on while <see cref="Typesetting"/> reads the app's own.
    /// </summary>
    public static void Shaping()
    {
        var block = new TextBlock { MaxWidth = 60, MaxLines = 1 };
        block.AddText("Kestrova …", new Style());
        _ = block.MeasuredWidth;
    }

    /// <summary>The JSON reader, the culture data that dates and comparisons of texts load, and the hashing that names the copies of downloads.</summary>
    public static void Reading()
    {
        _ = CopyName.Of("https://example.org/a.png", "https://example.org/");
        _ = TypedNode.Parse("""{ "since": "2024-01-01T00:00:00Z" }""").Required("since").AsDateTime();
        _ = string.Compare("a", "b", CultureInfo.CurrentCulture, CompareOptions.None);
    }
}
