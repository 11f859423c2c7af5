using System.Text;

namespace Kestrova.Tests;

// Fingers, wheel and keys at places on the screen. Each gesture runs the frames that it takes, and one more for its effects.
public abstract partial class TestRun<TSelf>
{
    const long Thumb = 1;
    const long Index = 2;

    /// <summary>The middle of the screen.</summary>
    public Vector2 Center => new Vector2(Host.Size.Width, Host.Size.Height) / 2;

    public TSelf Send(params InputEvent[] events)
    {
        Array.ForEach(events, Host.Report);
        return Step();
    }

    public TSelf Press(Vector2 place) => Send(new TouchEvent(Thumb, TouchPhase.Began, place));

    public TSelf MoveTo(Vector2 place) => Send(new TouchEvent(Thumb, TouchPhase.Moved, place));

    public TSelf Lift(Vector2 place) => Send(new TouchEvent(Thumb, TouchPhase.Ended, place)).Step();

    public TSelf Tap(Vector2 place) => Press(place).Lift(place);

    /// <param name="from">Where the finger lands.</param>
    /// <param name="by">How far it goes.</param>
    /// <param name="frames">How long that takes.</param>
    /// <param name="fling">Lets go in full movement instead of coming to rest first.</param>
    public TSelf Drag(Vector2 from, Vector2 by, int frames = 15, bool fling = false)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(from + by * frame / frames);
        return Wait(fling ? 0 : 0.4f).Lift(from + by);
    }

    /// <summary>Two fingers side by side about a place, whose gap goes from one width to another.</summary>
    public TSelf Pinch(Vector2 center, float fromGap, float toGap, int frames = 15)
    {
        Fingers(TouchPhase.Began, fromGap);
        for (var frame = 1; frame <= frames; frame++)
            Fingers(TouchPhase.Moved, float.Lerp(fromGap, toGap, (float)frame / frames));
        return Fingers(TouchPhase.Ended, toGap).Step();

        TSelf Fingers(TouchPhase phase, float gap) => Send(
            new TouchEvent(Thumb, phase, center - new Vector2(gap / 2, 0)),
            new TouchEvent(Index, phase, center + new Vector2(gap / 2, 0)));
    }

    /// <summary>Positive notches turn the wheel away from the user: up in a list, closer in a view.</summary>
    public TSelf Wheel(Vector2 place, float notches) => Send(new WheelEvent(place, new(0, notches))).Step();

    public TSelf Hover(Vector2 place) => Send(new HoverEvent(place)).Step();

    /// <summary>Types into the input that has the focus.</summary>
    public TSelf Type(string text)
    {
        if (Host.Keyboard is null)
            throw Failure($"Cannot type \"{text}\": no input has the focus.");
        static InputEvent Stroke(Rune letter) => letter.Value == '\n' ? new KeyEvent(Key.Enter) : new TextEvent(letter.ToString());
        return Send([.. text.EnumerateRunes().Select(Stroke)]).Step();
    }

    public TSelf Press(Key key, bool shift = false, bool control = false) => Send(new KeyEvent(key, shift, control)).Step();

    public TSelf Back() => Press(Key.Escape);
}
