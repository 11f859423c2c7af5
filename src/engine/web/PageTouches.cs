/*
 * Translates pointer events into mouse calls on the page. A drag presses in TakesDrag, moves in
 * OnDrag and releases in OnDrop, with isPressed pairing each of its presses with one release. When
 * a second finger joins, Pinch ends the press and sends wheel notches instead.
 */
namespace Kestrova.Engine;

/// <summary>Passes taps, drags and the wheel on to a page, which knows only a mouse: a pinch reaches it as the wheel.</summary>
sealed class PageTouches : Component, ITapTarget, IDragTarget, IWheelTarget
{
    // Maps double their scale with each notch.
    const float NotchesPerDoubling = 1;

    bool isPressed;
    long pinchedIn;

    public IWebPage? Page { get; set; }

    public void OnTap(PointerEvent pointer)
    {
        Page?.Press(Rect.FromScreen(pointer.Position));
        Page?.Release(Rect.FromScreen(pointer.Position));
    }

    public bool TakesDrag(PointerEvent start)
    {
        // A drag that begins with more than one finger is taken without a press, so it can only
        // pinch.
        if (Page is not null && Input.Touches.Count == 1)
        {
            Page.Press(Rect.FromScreen(start.Position));
            isPressed = true;
        }
        return Page is not null;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Input.Touches is [var first, var second])
            Pinch(first, second);
        else if (isPressed && pointer.Delta != default)
            Page?.Move(Rect.FromScreen(pointer.Position));
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (isPressed)
            Page?.Release(Rect.FromScreen(pointer.Position));
        isPressed = false;
    }

    public bool OnWheel(WheelEvent wheel)
    {
        Page?.Wheel(Rect.FromScreen(wheel.Position), wheel.Notches.Y);
        return Page is not null;
    }

    void Pinch(Touch first, Touch second)
    {
        // Both fingers report the same pinch.
        if (pinchedIn == Clock.Frame)
            return;
        pinchedIn = Clock.Frame;
        // Lets go of the mouse before zooming. The finger that remains after a pinch then moves
        // nothing until a new drag begins.
        OnDrop(new(first.Position));

        var gap = Vector2.Distance(first.Position, second.Position);
        var gapBefore = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        // The ratio's logarithm makes equal zooms equal steps: a gap going from 100 to 200 is one
        // notch, and back again is minus one. A gap of zero would give no finite number.
        if (gap > 0 && gapBefore > 0 && gap != gapBefore)
            Page?.Wheel(Rect.FromScreen((first.Position + second.Position) / 2), MathF.Log2(gap / gapBefore) * NotchesPerDoubling);
    }
}
