using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Engine;

/// <summary>A text that wraps to its rectangle's width. It takes touches only on its links.</summary>
public sealed class Label : Graphic, IPainted, IContent, ITouchArea
{
    List<TextSpan>? spans;
    SetText? unbroken, broken;

    /// <summary>May hold the tags b, i, u, br, color=#RRGGBB, size=N and link="id". Null is the empty text.</summary>
    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Shows tags as they stand: for what a user typed.</summary>
    public bool IsLiteral { get; set => Change(ref field, value); }

    public TextStyle Style { get; set => Change(ref field, value); } = new(15);

    /// <summary>Beyond this many lines the text ends in an ellipsis.</summary>
    public int? MaxLines { get; set => Change(ref field, value); }

    public Align Align { get; set => Change(ref field, value); }

    /// <summary>Where the text sits in a rectangle that is higher than it.</summary>
    public Align VerticalAlign { get; set => SetVisual(ref field, value); } = Align.Center;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Spans.Select(span => span.Text));

    List<TextSpan> Spans => spans ??= IsLiteral ? [new(Text)] : Markup.Parse(Text.ReplaceLineEndings("\n"));

    SetText Unbroken => unbroken ??= new(Spans, Style, null, MaxLines, Align);

    /// <summary>The id of the link at a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPoint) => LinkOnPaper(Rect.FromScreen(screenPoint));

    /// <summary>Where the first line of a piece of the plain text is on the screen; empty when it is not shown.</summary>
    public Rect ScreenBoundsOf(string piece)
    {
        Rect.UpdateLayout();
        var (set, corner) = Placed();
        var start = PlainText.IndexOf(piece, StringComparison.OrdinalIgnoreCase);
        var box = start < 0 ? default : set.BoxesOf(start, start + piece.Length).FirstOrDefault();
        return Rect.ScreenBoundsOf(box with { X = box.X + corner.X, Y = box.Y + corner.Y });
    }

    float IContent.NaturalWidth() => Text == "" ? 0 : Unbroken.Size.X;

    float IContent.HeightAt(float width) => Text == "" ? 0 : SetTo(width).Size.Y;

    bool ITouchArea.Takes(Vector2 point) => LinkOnPaper(point) is not null;

    void IPainted.Paint(Brush brush)
    {
        if (Text == "")
            return;
        var (set, corner) = Placed();
        set.Paint(brush, corner, Color);
    }

    internal override void OnAttached(bool attached)
    {
        Rect.Content = attached ? this : null;
        Forget();
    }

    string? LinkOnPaper(Vector2 point)
    {
        if (!Spans.Exists(span => span.Link is not null))
            return null;
        var (set, corner) = Placed();
        return set.LinkAt(point - corner);
    }

    (SetText Set, Vector2 Corner) Placed()
    {
        var area = Rect.Inner;
        var set = SetTo(area.Width);
        var x = set.Width is null ? Align.Lead(area.Width - set.Size.X) : 0;
        return (set, area.Min + new Vector2(x, MathF.Round(VerticalAlign.Lead(area.Height - set.Size.Y))));
    }

    SetText SetTo(float width)
    {
        if (unbroken is not null && width >= unbroken.Size.X - 0.5f && unbroken.LineCount == 1)
            return unbroken;
        width = MathF.Max(width, Style.Size);
        if (broken?.Width != width)
        {
            broken?.Dispose();
            broken = new(Spans, Style, width, MaxLines, Align);
        }
        return broken;
    }

    void Change<T>(ref T field, T value)
    {
        if (SetLayout(ref field, value))
            Forget();
    }

    void Forget()
    {
        unbroken?.Dispose();
        broken?.Dispose();
        (spans, unbroken, broken) = (null, null, null);
    }
}
