/*
 * Holds the one control that keys go to. Type hands text to it only if it is a text input; Press
 * offers it a key first, and only when it cannot take the key do Tab and Escape get their own
 * meaning. Both search Reachable, gathered anew from the canvases at each such key.
 */
namespace Kestrova.Engine;

/// <summary>The control that gets the keys.</summary>
public static class Focus
{
    static Focus() => RunState.OnReset(() => (Current, IsByKeyboard) = (null, false));

    public static Control? Current { get; private set; }

    /// <summary>Whether Tab brought the focus to where it is.</summary>
    public static bool IsByKeyboard { get; private set; }

    public static void MoveTo(Control? control, bool byKeyboard = false)
    {
        if (control == Current)
            return;
        var old = Current;
        (Current, IsByKeyboard) = (control, byKeyboard);
        // Current has already changed when the two controls hear of it, so the old one finds
        // itself without the focus.
        Log.Guard(() => old?.OnFocusChanged());
        Log.Guard(() => control?.OnFocusChanged());
    }

    internal static void Type(string text)
    {
        if (EventSystem.IsOn && Current is TextInput { CanInteract: true } input)
            input.Insert(text);
    }

    /// <returns>Whether the UI used the key.</returns>
    internal static bool Press(KeyEvent key)
    {
        if (!EventSystem.IsOn)
            return false;
        if (Current is { CanInteract: true } control && IsReachable(control) && control.OnKey(key))
            return true;
        if (key.Key == Key.Tab)
            Step(key.Shift ? -1 : 1);
        else if (key.Key == Key.Escape && Reachable().OfType<Button>().LastOrDefault(button => button.AnswersBack) is { } back)
            back.Click();
        else
            return false;
        return true;
    }

    static void Step(int direction)
    {
        var controls = Reachable().Where(control => control.TakesFocus).ToList();
        if (controls.Count == 0)
            return;
        var index = Current is null ? -1 : controls.IndexOf(Current);
        // Wraps at both ends: of three controls, Shift+Tab on index 0 gives (0 - 1 + 3) % 3 = 2.
        // With no focus the index is -1, so Tab gives 0, but Shift+Tab would give 1, hence the
        // last is taken outright.
        var next = controls[index < 0 && direction < 0 ? ^1 : (index + direction + controls.Count) % controls.Count];
        MoveTo(next, byKeyboard: true);
        EventSystem.Above<ScrollView>(next.Object).FirstOrDefault()?.Reveal(next.Rect);
    }

    static IEnumerable<Control> Reachable() =>
        Canvas.InTheWorld.Concat(Canvas.Overlays).SelectMany(canvas => canvas.Object.AllBelow<Control>()).Distinct()
            .Where(control => control.CanInteract && IsReachable(control));

    // Keys go only where a finger could: not to what a dialog covers.
    static bool IsReachable(Control control)
    {
        // A control with no visible part is judged by the nearest scroll view above it, so Tab can
        // still reach it and Step then reveals it.
        var area = control.Rect.VisibleBounds.IsEmpty ? EventSystem.Above<ScrollView>(control.Object).FirstOrDefault()?.Rect : control.Rect;
        return area is { Opacity: > 0, VisibleBounds.IsEmpty: false } && EventSystem.HitTest(area.VisibleBounds.Center)?.IsWithin(area.Object) == true;
    }
}
