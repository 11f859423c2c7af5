/*
 * Draws the text field and turns presses and mouse drags into caret positions, both through one
 * cached text layout, Set. Painting first settles the scroll around the caret; hit tests then
 * subtract the same Corner, so they match what was last painted. MoveCaret sets caret and anchor
 * together and restarts the blinking. Set notices only a changed width by itself, so any other
 * change to what is shown must drop the cached layout.
 */
using System.Collections;

namespace Kestrova.Engine;

public sealed partial class TextInput : IPainted, IContent, IDragTarget
{
    const float BlinkTime = 0.53f, DoubleTapTime = 0.35f;

    SetText? set;
    Vector2 scroll;
    Routine? blink;
    bool caretShown;
    double pressedAt = double.NegativeInfinity;

    public TextStyle Style { get; set => Restyle(ref field, value); } = new(15);

    public Color Color { get; set => SetVisual(ref field, value); } = Color.Black;

    public Color PlaceholderColor { get; set => SetVisual(ref field, value); } = new(0.5f, 0.5f, 0.5f);

    public Color SelectionColor { get; set => SetVisual(ref field, value); } = new(0.5f, 0.7f, 1, 0.5f);

    SetText Set
    {
        get
        {
            // A line too long for the field scrolls while it is typed in, and ends in an ellipsis once it is left.
            var ends = !Multiline && !IsFocused;
            // At least one font size wide: style size 15 in a field with no inner width gives 15.
            float? width = Multiline || ends ? MathF.Max(Rect.Inner.Width, Style.Size) : null;
            // Focus switches a single line between null and a number, so this test catches that
            // too.
            if (set is not null && set.Width == width)
                return set;
            set?.Dispose();

            // The space at the end gives the caret a place after the last character and on an empty last line.
            var shown = text == "" ? Placeholder : IsMasked ? new string('•', text.Length) : text;
            // Masking puts one bullet per char, so indices in the layout are also indices in the
            // text.
            return set = new([new(shown + " ")], Style, width, ends ? 1 : null);
        }
    }

    Vector2 Corner => Rect.Inner.Min - scroll + new Vector2(0, Multiline ? 0 : MathF.Round((Rect.Inner.Height - Set.Size.Y) / 2));

    float IContent.NaturalWidth() => Style.Size * 12;

    float IContent.HeightAt(float width) => MathF.Ceiling(Style.Size * Style.LineHeight) * (Multiline ? 3 : 1);

    // The mouse selects; a finger scrolls the form that the field lies in.
    bool IDragTarget.TakesDrag(PointerEvent start) => start.IsMouse && IsFocused;

    void IDragTarget.OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer), select: true);

    void IDragTarget.OnDrop(PointerEvent pointer) { }

    void IPainted.Paint(Brush brush)
    {
        var (area, line) = (Rect.Inner, Set.CaretAt(caret));
        var most = Vector2.Max(Vector2.Zero, Vector2.Max(Set.Size, line.Max) - area.Size);
        // Moves only as far as the caret needs: in a view 100 wide, with text 300 wide and the
        // caret's right edge at 250, scroll 0 becomes 150.
        scroll = IsFocused ? Vector2.Min(Vector2.Min(Vector2.Max(scroll, line.Max - area.Size), line.Min), most) : Vector2.Zero;
        scroll = Vector2.Max(scroll, Vector2.Zero) * (Multiline ? Vector2.UnitY : Vector2.UnitX);

        var corner = Corner;
        brush.Canvas.Save();
        // The 2 extra units at the sides leave room for the caret, which starts 1 left of its
        // place.
        brush.Canvas.ClipRect(new(area.X - 2, Multiline ? area.Y : 0, area.Max.X + 2, Multiline ? area.Max.Y : brush.Size.Y));
        foreach (var box in IsFocused && caret != anchor ? Set.BoxesOf(SelectionStart, SelectionEnd) : [])
            brush.Canvas.DrawRect(corner.X + box.X, corner.Y + box.Y, box.Width, box.Height, brush.Paint(SelectionColor));
        Set.Paint(brush, corner, text == "" ? PlaceholderColor : Color);
        if (IsFocused && caretShown && caret == anchor)
            brush.Canvas.DrawRect(MathF.Round(corner.X + line.X) - 1, corner.Y + line.Y, 1.5f, line.Height, brush.Paint(Color));
        brush.Canvas.Restore();
    }

    internal override void SetPressed(bool pressed, PointerEvent pointer)
    {
        base.SetPressed(pressed, pointer);
        if (!pressed)
            return;
        var index = IndexAt(pointer);
        // The first press left the caret at its index, so a quick second one at the same index
        // selects everything.
        if (Clock.Now - pressedAt < DoubleTapTime && index == caret)
            SelectAll();
        else
            MoveCaret(index, select: false);
        pressedAt = Clock.Now;
    }

    internal override void OnAttached(bool attached)
    {
        Rect.Content = attached ? this : null;
        set?.Dispose();
    }

    int IndexAt(PointerEvent pointer) => Set.IndexAt(Rect.FromScreen(pointer.Position) - Corner);

    int IndexBesideCaret(Vector2 step) => Set.IndexAt(Set.CaretAt(caret).Center + step);

    void MoveCaret(int index, bool select)
    {
        // The layout is longer than the text: "abc" is laid out with a space, so index 4 becomes
        // 3, and on a placeholder every index becomes 0.
        caret = Math.Clamp(index, 0, text.Length);
        anchor = select ? anchor : caret;
        blink?.Stop();
        blink = IsFocused ? StartRoutine(Blink()) : null;
        Display.Invalidate();
    }

    IEnumerator Blink()
    {
        // Runs until MoveCaret stops it, and starts with the caret shown.
        for (caretShown = true; ; SetVisual(ref caretShown, !caretShown))
            yield return Wait.Seconds(BlinkTime);
    }

    void Restyle<T>(ref T field, T value)
    {
        if (!SetVisual(ref field, value))
            return;
        set?.Dispose();
        // With the width unchanged, Set would otherwise hand out the disposed layout.
        set = null;
    }
}
