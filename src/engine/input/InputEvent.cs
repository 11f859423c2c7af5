namespace Kestrova.Engine;

/// <summary>Something that the host reports. Positions are pixels with Y up from the bottom left.</summary>
public abstract record InputEvent;

/// <summary>A finger, or the mouse while its button is down (<see cref="Touch.MouseId"/>). Never in the resting phase.</summary>
public sealed record TouchEvent(long Id, TouchPhase Phase, Vector2 Position) : InputEvent;

/// <summary>The mouse moved with its button up, or left the window (null).</summary>
public sealed record HoverEvent(Vector2? Position) : InputEvent;

/// <summary>Wheel notches; positive Y is away from the user and positive X to the right.</summary>
public sealed record WheelEvent(Vector2 Position, Vector2 Notches) : InputEvent;

/// <summary>A key went down or repeats. Control stands for the system's shortcut key.</summary>
public sealed record KeyEvent(Key Key, bool Shift = false, bool Control = false) : InputEvent;

/// <summary>Typed text, with dead keys already composed.</summary>
public sealed record TextEvent(string Text) : InputEvent;

public sealed record PauseEvent(bool Paused) : InputEvent;

public sealed record QuitEvent : InputEvent;

public enum Key { Escape, Enter, Tab, Space, Backspace, Delete, Left, Right, Up, Down, Home, End, A, C, V, X }

public enum TouchPhase { Began, Moved, Resting, Ended, Cancelled }

/// <summary>One finger in this frame; <paramref name="Delta"/> is its movement since the last.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const long MouseId = -1;

    /// <summary>The two fingers of the pinch that the wheel stands for.</summary>
    public const long WheelId = -2;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
