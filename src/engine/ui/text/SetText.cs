/*
 * Lays out styled spans once, in the constructor, then measures, hit-tests and paints the result.
 * Callers count UTF-16 characters while the text block counts code points, so methods that take or
 * return an index convert it. Painting and link lookup share a list of glyph blobs, which Runs
 * builds on first use and keeps until Dispose. The style objects join layout to looks: spanOf
 * leads from a laid-out run back to the span that holds its colour, underline and link.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Kestrova.Engine;

/// <summary>A text broken into lines. Positions are on paper from its top left, and indexes count UTF-16 characters.</summary>
sealed class SetText : IDisposable
{
    // The typeface's own line, ascent plus descent, as a multiple of its size.
    const float NaturalLineHeight = 1.21f;

    readonly TextBlock block;
    readonly Dictionary<IStyle, TextSpan> spanOf = [];
    List<(SKTextBlob Blob, TextSpan Span, SKRect Box, float Baseline)>? runs;

    public SetText(IEnumerable<TextSpan> spans, TextStyle style, float? width, int? maxLines = null, Align align = Align.Start)
    {
        Width = width;
        block = new()
        {
            FontMapper = Typefaces.Shared,
            MaxWidth = width,
            MaxLines = maxLines,
            EllipsisEnabled = maxLines is not null,
            Alignment = align switch { Align.Center => TextAlignment.Center, Align.End => TextAlignment.Right, _ => TextAlignment.Left }
        };
        foreach (var span in spans)
        {
            // The library multiplies the typeface's natural line, hence the division: at size 20
            // and line height 1.4, the natural 24.2 times 1.4 / 1.21 gives 28. Bold means at least
            // 600, so a weight of 400 becomes 600, and 600 becomes 700.
            var look = new Style
            {
                FontSize = span.Size ?? style.Size,
                FontWeight = span.Bold ? Math.Max(600, style.Weight + 100) : style.Weight,
                LineHeight = style.LineHeight / NaturalLineHeight,
                LetterSpacing = style.Tracking,
            };
            spanOf[look] = span;
            // Both replacements swap characters one for one, so indexes still fit the caller's
            // text.
            block.AddText((style.Capitals ? span.Text.ToUpperInvariant() : span.Text).Replace('\t', ' '), look);
        }
        // Rounded up so that a box of this size holds the text; the extra 0.01 turns an exact
        // width of 100 into 101.
        Size = new(MathF.Ceiling(block.MeasuredWidth + 0.01f), MathF.Ceiling(block.MeasuredHeight));
    }

    /// <summary>The width that it was broken to.</summary>
    public float? Width { get; }

    public Vector2 Size { get; }

    public int LineCount => block.LineCount;

    /// <summary>
    /// A negative result of the hit test counts as the start of the text.
    /// </summary>
    public int IndexAt(Vector2 point) => block.CodePointToCharacterIndex(Math.Max(0, block.HitTest(point.X, point.Y).ClosestCodePointIndex));

    /// <summary>The line that a caret before that character takes up.</summary>
    public Rect CaretAt(int index)
    {
        var caret = block.GetCaretInfo(new(block.CharacterToCodePointIndex(index)));
        return caret.IsNone ? default : new(caret.CaretXCoord, caret.CaretRectangle.Top, 0, caret.CaretRectangle.Height);
    }

    /// <summary>One box for each line that the characters lie on.</summary>
    public IEnumerable<Rect> BoxesOf(int start, int end)
    {
        (start, end) = (block.CharacterToCodePointIndex(start), block.CharacterToCodePointIndex(end));
        foreach (var line in block.Lines)
        {
            // Cuts each run to the range: for 3 to 8, runs 0 to 5 and 5 to 10 give the edges at 3,
            // 5, 5 and 8. The outermost two make the box, whichever comes first, since a
            // right-to-left run starts at its right edge.
            var edges = line.Runs
                .Where(run => run.RunKind != FontRunKind.Ellipsis && run.Start < end && run.End > start)
                .SelectMany(run => new[] { run.GetXCoordOfCodePointIndex(Math.Max(start, run.Start)), run.GetXCoordOfCodePointIndex(Math.Min(end, run.End)) })
                .ToList();
            if (edges.Count > 0)
                yield return new(edges.Min(), line.YCoord, edges.Max() - edges.Min(), line.Height);
        }
    }

    /// <summary>The link at a point, with some leeway for a finger.</summary>
    public string? LinkAt(Vector2 point) =>
        Runs().Where(run => run.Span.Link is not null && SKRect.Inflate(run.Box, 2, 6).Contains(point.X, point.Y))
            .OrderBy(run => MathF.Abs(run.Box.MidY - point.Y))
            .Select(run => run.Span.Link)
            .FirstOrDefault();

    public void Paint(Brush brush, Vector2 corner, Color color)
    {
        foreach (var (blob, span, box, baseline) in Runs())
        {
            // A colour set by the span itself wins over the caller's.
            var paint = brush.Paint(span.Color ?? color);
            brush.Canvas.DrawText(blob, corner.X, corner.Y, paint);
            if (span.Underline)
                brush.Canvas.DrawRect(corner.X + box.Left, MathF.Round(corner.Y + baseline + 2), box.Width, 1, paint);
        }
    }

    public void Dispose()
    {
        // Frees the blobs but keeps the layout, so a later Paint or LinkAt would build them again.
        runs?.ForEach(run => run.Blob.Dispose());
        runs = null;
    }

    // Glyphs are drawn here rather than by the text library, so that a change of colour or opacity needs no new layout.
    List<(SKTextBlob Blob, TextSpan Span, SKRect Box, float Baseline)> Runs()
    {
        if (runs is not null)
            return runs;
        runs = [];
        foreach (var line in block.Lines)
        {
            foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0))
            {
                var span = spanOf.GetValueOrDefault(run.Style) ?? new("");
                // Italics are the upright typeface skewed, as Typefaces chooses by weight alone.
                using var font = new SKFont(run.Typeface, run.Style.FontSize, 1, span.Italic ? -0.2f : 0);
                (font.Subpixel, font.Hinting, font.Edging) = (true, SKFontHinting.None, SKFontEdging.Antialias);
                using var builder = new SKTextBlobBuilder();
                // The glyph positions already include the run's place in the block, so Paint only
                // has to add the corner.
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
                if (builder.Build() is { } blob)
                    runs.Add((blob, span, SKRect.Create(run.XCoord, line.YCoord, run.Width, line.Height), line.YCoord + line.BaseLine));
            }
        }
        return runs;
    }
}
