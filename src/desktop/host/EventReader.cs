/*
 * Turns SDL's queued events into the app's own input events. ReadAll drains the queue and passes
 * each event to Read, which picks a case and leaves the details to Mouse, Finger or KeyDown. Two
 * fields carry state from one call to the next: where the pressed mouse is, and whether the window
 * counts as paused. Places come out in pixels from the bottom left.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Kestrova.Desktop;

/// <summary>Reads what happens to the window as the events of a tablet: the mouse is a finger, and minimising is pausing.</summary>
sealed unsafe class EventReader(Window window)
{
    // Where the mouse is while its button is down.
    Vector2? mouseFinger;
    bool isPaused;

    public List<InputEvent> ReadAll()
    {
        var events = new List<InputEvent>();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Read gives null for whatever the app has no use for, and the rest keep the order in
            // which they arrived.
            if (Read(next) is { } happened)
                events.Add(happened);
        }
        return events;
    }

    InputEvent? Read(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                return Mouse(TouchPhase.Began, window.ToScreen(e.button.x, e.button.y));
            // A release counts only while a press is being followed, so after a cancelled touch it
            // does not end the same touch again.
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT && mouseFinger is not null:
                return Mouse(TouchPhase.Ended, window.ToScreen(e.button.x, e.button.y));
            case SDL_EVENT_MOUSE_MOTION:
                var place = window.ToScreen(e.motion.x, e.motion.y);
                return mouseFinger is null ? new HoverEvent(place) : Mouse(TouchPhase.Moved, place);
            // This event carries no coordinates, so the touch is cancelled at the last place the
            // mouse was seen.
            case SDL_EVENT_WINDOW_FOCUS_LOST when mouseFinger is { } lastPlace:
                return Mouse(TouchPhase.Cancelled, lastPlace);
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                return new HoverEvent(null);
            case SDL_EVENT_MOUSE_WHEEL:
                return new WheelEvent(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y));
            case SDL_EVENT_FINGER_DOWN:
                return Finger(TouchPhase.Began, e.tfinger);
            case SDL_EVENT_FINGER_MOTION:
                return Finger(TouchPhase.Moved, e.tfinger);
            case SDL_EVENT_FINGER_UP:
                return Finger(TouchPhase.Ended, e.tfinger);
            case SDL_EVENT_FINGER_CANCELED:
                return Finger(TouchPhase.Cancelled, e.tfinger);
            case SDL_EVENT_KEY_DOWN:
                return KeyDown(e.key);
            case SDL_EVENT_TEXT_INPUT:
                return new TextEvent(e.text.GetText() ?? "");
            // The guards let a window event through only when it changes the state, so flipping
            // the field is enough. Maximising a window that was not minimised, for example, falls
            // through to null.
            case SDL_EVENT_WINDOW_MINIMIZED when !isPaused:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when isPaused:
                isPaused = !isPaused;
                return new PauseEvent(isPaused);
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                Display.Invalidate();
                return null;
            case SDL_EVENT_QUIT:
                return new QuitEvent();
            default:
                return null;
        }
    }

    /// <summary>
    /// Ended and Cancelled clear the place, which makes later motion hover again instead of
    /// dragging.
    /// </summary>
    TouchEvent Mouse(TouchPhase phase, Vector2 place)
    {
        mouseFinger = phase is TouchPhase.Began or TouchPhase.Moved ? place : null;
        return new(Touch.MouseId, phase, place);
    }

    TouchEvent? Finger(TouchPhase phase, SDL_TouchFingerEvent finger)
    {
        // A touchpad reports its fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;
        // SDL gives finger places as fractions from the top left, hence the flip: in a window of
        // 2000 by 1000 pixels, (0.25, 0.2) becomes (500, 800). The mask clears the sign bit, so
        // the id is never negative.
        var (width, height) = window.PixelSize;
        return new((long)finger.fingerID & long.MaxValue, phase, new(finger.x * width, (1 - finger.y) * height));
    }

    static KeyEvent? KeyDown(SDL_KeyboardEvent press)
    {
        // A held Escape must not back out of one screen after another.
        if (KeyOf(press.key) is not { } key || (key == Key.Escape && press.repeat))
            return null;
        // Control stands for the platform's shortcut key, which is Command on a Mac and Ctrl
        // elsewhere.
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return new(key, Shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, Control: (press.mod & shortcut) != 0);
    }

    /// <summary>
    /// Keys not listed give null and KeyDown drops them; typed characters arrive separately as text
    /// events.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };
}
