using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kestrova.Engine;

/// <summary>A field to type in. It draws its text, caret and selection inside its rectangle's padding.</summary>
public sealed partial class TextInput : Control
{
    string text = "";
    int caret, anchor;

    /// <summary>Raised on every change of the text, also one made in code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter in a field of one line, after the edit has ended.</summary>
    public event Action? Submitted;

    /// <summary>Null is the empty text.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if ((value ??= "") != text)
                Replace(value, value.Length);
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    [AllowNull]
    public string Placeholder { get; set => Restyle(ref field, value ?? ""); } = "";

    public bool Multiline { get; set => Restyle(ref field, value); }

    /// <summary>The keyboard that a touch screen offers. A password is shown as dots and cannot be copied.</summary>
    public KeyboardKind Keyboard { get; set => Restyle(ref field, value); }

    /// <summary>How many characters can be typed or pasted.</summary>
    public int MaxLength { get; set; } = 4000;

    public bool IsMasked => Keyboard == KeyboardKind.Password;

    int SelectionStart => Math.Min(caret, anchor);

    int SelectionEnd => Math.Max(caret, anchor);

    public void ClearListeners() => (Changed, EditEnded, Submitted) = (null, null, null);

    /// <summary>Puts text in place of the selection, as it came but for what the field cannot hold.</summary>
    /// <remarks>A field of one line takes a line break as a space. A tab stays, and is drawn as a space.</remarks>
    internal void Insert(string typed)
    {
        typed = string.Concat(typed.ReplaceLineEndings(Multiline ? "\n" : " ").Where(c => c is '\n' or '\t' || !char.IsControl(c)));
        var room = Math.Max(0, MaxLength - text.Length + SelectionEnd - SelectionStart);
        if (typed.Length > room)
            typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        Replace(text[..SelectionStart] + typed + text[SelectionEnd..], SelectionStart + typed.Length);
    }

    internal override bool OnKey(KeyEvent key)
    {
        var collapses = caret != anchor && !key.Shift;
        switch (key.Key)
        {
            case Key.Tab:
                return false;
            case Key.Escape:
                Focus.MoveTo(null);
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter:
                Focus.MoveTo(null);
                Submitted?.Invoke();
                break;
            case Key.Left:
                MoveCaret(collapses ? SelectionStart : Before(key.Control), key.Shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? SelectionEnd : Beyond(key.Control), key.Shift);
                break;
            case Key.Up or Key.Down:
                MoveCaret(IndexBesideCaret(new(0, (key.Key == Key.Up ? -1 : 1) * Style.Size * Style.LineHeight)), key.Shift);
                break;
            case Key.Home:
                MoveCaret(key.Control ? 0 : IndexBesideCaret(new(-1e6f, 0)), key.Shift);
                break;
            case Key.End:
                MoveCaret(key.Control ? text.Length : IndexBesideCaret(new(1e6f, 0)), key.Shift);
                break;
            case Key.Backspace or Key.Delete:
                if (caret == anchor)
                    caret = key.Key == Key.Delete ? Beyond(key.Control) : Before(key.Control);
                Insert("");
                break;
            case Key.A when key.Control:
                SelectAll();
                break;
            case Key.C or Key.X when key.Control && caret != anchor && !IsMasked:
                Runtime.Host.Clipboard = text[SelectionStart..SelectionEnd];
                if (key.Key == Key.X)
                    Insert("");
                break;
            case Key.V when key.Control:
                Insert(Runtime.Host.Clipboard);
                break;
        }
        return true;
    }

    internal override void OnFocusChanged()
    {
        base.OnFocusChanged();
        Runtime.Host.SetTextEntry(IsFocused ? Rect.ScreenBounds : null, Keyboard);
        if (IsFocused && Focus.IsByKeyboard)
            SelectAll();
        else
            MoveCaret(text.Length, select: false);
        if (!IsFocused && IsAlive)
            EditEnded?.Invoke(text);
    }

    void SelectAll()
    {
        anchor = 0;
        MoveCaret(text.Length, select: true);
    }

    void Replace(string newText, int newCaret)
    {
        var changed = newText != text;
        Restyle(ref text, newText);
        MoveCaret(newCaret, select: false);
        if (!changed)
            return;
        IsInvalid = false;
        Changed?.Invoke(text);
    }

    int Before(bool word) => word
        ? text[..caret].TrimEnd().LastIndexOfAny([' ', '\n']) + 1
        : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    int Beyond(bool word)
    {
        if (!word)
            return caret + StringInfo.GetNextTextElementLength(text, caret);
        var end = text.IndexOfAny([' ', '\n'], text.Length - text[caret..].TrimStart().Length);
        return end < 0 ? text.Length : end;
    }
}
