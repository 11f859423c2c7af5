using System.Diagnostics;
using static SDL.SDL3;

namespace Kestrova.Desktop;

/// <summary>Runs frames at the rate that the app asks for, and sleeps between them for as long as nothing is due.</summary>
static class FrameLoop
{
    // Nothing is drawn while minimised, but answers still arrive and must be handled.
    const int MinimisedFrameRate = 10;

    public static void Run(Window window, Func<bool> until)
    {
        var watch = Stopwatch.StartNew();
        var (previous, due) = (0.0, 0.0);
        var draw = () =>
        {
            FrameRenderer.Draw();
            // The window comes on the screen with its first frame that shows something, never black before it.
            if (!window.IsShown)
            {
                if (FrameRenderer.IsBlank)
                    return;
                window.Show();
                FrameRenderer.Draw();
            }
            window.Present(Display.VerticalSync);
        };

        while (!until())
        {
            var start = watch.Elapsed.TotalSeconds;
            var isMinimised = window.IsMinimised;
            Runtime.Step((float)(start - previous), isMinimised ? null : draw);
            previous = start;
            if (until())
                return;

            // A late frame is not made up for: the cameras count in frames, and a burst would jolt them.
            var now = watch.Elapsed.TotalSeconds;
            var interval = 1.0 / (isMinimised ? MinimisedFrameRate : Display.FrameRate);
            due = Math.Max(due + interval, now);
            if (Runtime.Calm.TotalSeconds > due - now)
            {
                // Still: the next frame comes with the next event, answer or timer, and the time asleep is no frame's,
                // except that the frame it wakes lasts as long as one frame at least. Cameras turn by the drag times
                // the frame's time, and a slow drag, whose every move wakes the loop, would otherwise hardly turn them.
                window.Rest(Runtime.Calm);
                var slept = watch.Elapsed.TotalSeconds - now;
                var lent = Math.Clamp(interval - (now - previous), 0, slept);
                Runtime.Slept(TimeSpan.FromSeconds(slept - lent));
                (previous, due) = (previous + slept - lent, now + slept);
            }
            else if (due > now)
            {
                SDL_DelayNS((ulong)((due - now) * 1e9));
            }
        }
    }
}
