/*
 * Checks what DesktopHost makes of SDL events and of the data folder, and how Gyroscope turns
 * sensor readings into an attitude. The event test sends one host a story, pushing each event into
 * SDL's queue and polling it back before the next, so what a row expects can depend on the rows
 * before it. The identifier test makes new hosts across restarts of the stage, and the gyroscope
 * test is arithmetic that needs no window.
 */
using Kestrova.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Kestrova.Tests.Desktop;

public sealed class DesktopHostTests
{
    [Fact]
    public unsafe void The_window_s_events_become_those_of_a_tablet()
    {
        // The expected places follow from this size, with y counted up from the bottom: the mouse
        // at y 20 arrives as 300 - 20 = 280, and a finger, sent as shares of the window, lands at
        // 0.25 * 400 = 100 and 300 - 0.25 * 300 = 225.
        using var window = new Window(new(400, 300), offscreen: true);
        var host = new DesktopHost(window);
        // Drains whatever opening the window has queued, which would otherwise be taken for the
        // answer to the first row.
        _ = host.PollEvents();

        static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };
        static SDL_Event Click(SDL_EventType type, byte button) =>
            new() { button = new() { type = type, button = button, x = 10, y = 20 } };
        static SDL_Event Motion(float x) => new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = x, y = 20 } };
        static SDL_Event Finger(SDL_EventType type, ulong id) =>
            new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.25f, y = 0.25f } };
        static SDL_Event Stroke(SDL_Keycode key, SDL_Keymod held = 0, bool repeat = false) =>
            new() { key = new() { type = SDL_EVENT_KEY_DOWN, key = key, mod = held, repeat = repeat } };

        (SDL_Event Sent, InputEvent? Expected)[] story =
        [
            (Motion(5), new HoverEvent(new(5, 280))),
            (Click(SDL_EVENT_MOUSE_BUTTON_DOWN, 3), null),
            (Click(SDL_EVENT_MOUSE_BUTTON_DOWN, 1), new TouchEvent(Touch.MouseId, TouchPhase.Began, new(10, 280))),
            (Motion(30), new TouchEvent(Touch.MouseId, TouchPhase.Moved, new(30, 280))),
            (Plain(SDL_EVENT_WINDOW_FOCUS_LOST), new TouchEvent(Touch.MouseId, TouchPhase.Cancelled, new(30, 280))),
            (Click(SDL_EVENT_MOUSE_BUTTON_UP, 1), null),
            (Finger(SDL_EVENT_FINGER_DOWN, 7), new TouchEvent(7, TouchPhase.Began, new(100, 225))),
            (Finger(SDL_EVENT_FINGER_UP, 8), new TouchEvent(8, TouchPhase.Ended, new(100, 225))),
            (new() { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = 2, mouse_x = 1, mouse_y = 2 } },
                new WheelEvent(new(1, 298), new(0, 2))),
            (Stroke(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL), new KeyEvent(Key.V, Control: true)),
            (Stroke(SDL_Keycode.SDLK_BACKSPACE, repeat: true), new KeyEvent(Key.Backspace)),
            (Stroke(SDL_Keycode.SDLK_ESCAPE, repeat: true), null),
            (Plain(SDL_EVENT_WINDOW_RESTORED), null),
            (Plain(SDL_EVENT_WINDOW_MINIMIZED), new PauseEvent(true)),
            (Plain(SDL_EVENT_WINDOW_RESTORED), new PauseEvent(false)),
        ];
        // Null stands for an event that must yield nothing: the lost focus has already cancelled
        // the touch when the button is released, and a window restored without having been
        // minimized resumes nothing. SingleOrDefault also throws if one event yields two.
        foreach (var (sent, expected) in story)
        {
            // The loop's variable is read-only, so its address cannot be taken for the push.
            var copy = sent;
            SDL3.SDL_PushEvent(&copy);
            Assert.Equal(expected, host.PollEvents().SingleOrDefault());
        }
    }

    [Fact]
    public void The_device_identifier_is_made_once_for_a_data_folder()
    {
        using var stage = new TestStage();
        using var window = new Window(WindowSize.Smallest, offscreen: true);
        var first = new DesktopHost(window).Facts.UniqueId;

        stage.Restart();
        Assert.Equal(first, new DesktopHost(window).Facts.UniqueId);
        // With the folder gone the identifier must change, so it cannot come from the machine
        // alone.
        stage.Restart(() => Directory.Delete(stage.DataPath, recursive: true));
        Assert.NotEqual(first, new DesktopHost(window).Facts.UniqueId);
    }

    [Fact]
    public void The_gyroscope_follows_a_turn_and_gravity_levels_it()
    {
        // Stands the device up: its Y points along the world's +Z and its back, -Z, along +Y.
        var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        static float Miss(Quaternion attitude, Vector3 axis, Vector3 goal) =>
            Vector3.Distance(Vector3.Transform(axis, attitude), goal);

        // A quarter turn to the left about the upright device's own Y: its back, which faced +Y, now faces -X.
        var turned = Gyroscope.Advance(upright, new(0, MathF.PI / 2, 0), 9.8f * Vector3.UnitY, 1);
        Assert.InRange(Miss(turned, -Vector3.UnitZ, -Vector3.UnitX), 0, 0.001);

        // Found lying on its back, it comes round to that.
        var levelled = Enumerable.Range(0, 300).Aggregate(upright,
            (held, _) => Gyroscope.Advance(held, default, Vector3.UnitZ, 1 / 60f));
        // The 300 steps of 1/60 s give gravity five seconds to correct the attitude without any
        // turning, hence the wider tolerance.
        Assert.InRange(Miss(levelled, Vector3.UnitZ, Vector3.UnitZ), 0, 0.01);
    }
}
