using Kestrova.Desktop;
using Kestrova.Theme;

namespace Kestrova.Tests.Desktop;

public sealed class FrameLoopTests
{
    [Fact]
    public void A_still_app_sleeps_until_its_timer_or_an_answer_from_another_thread_and_the_frame_it_wakes_lasts_a_frame()
    {
        using var window = new Window(WindowSize.Smallest, offscreen: true);
        Runtime.Start(new DesktopHost(window));
        var gaveUp = false;
        // A loop that never wakes would hang the run.
        using var watchdog = new Timer(_ =>
        {
            gaveUp = true;
            window.Wake();
        }, null, TimeSpan.FromSeconds(30), Timeout.InfiniteTimeSpan);
        try
        {
            var (rang, start) = (false, Clock.Frame);
            Routine.After(0.5f, () => rang = true);
            FrameLoop.Run(window, until: () => rang || gaveUp);
            Assert.InRange(Clock.Frame - start, 2, 4);

            var (answered, woken) = (false, 0f);
            new Thread(() =>
            {
                // Long enough for the loop to be asleep with nothing due.
                Thread.Sleep(200);
                MainThread.Post(() => (answered, woken) = (true, Clock.FrameTime));
            }).Start();
            FrameLoop.Run(window, until: () => answered || gaveUp);
            Assert.False(gaveUp);
            // Not the sliver of time since the last frame ended: a camera that turns by the frame's time would stand still.
            Assert.InRange(woken, 0.9f / Display.FrameRate, 0.1f);
        }
        finally
        {
            Runtime.Start(new Host());
        }
    }

    [Fact]
    public void The_window_stays_hidden_until_a_frame_shows_something()
    {
        using var window = new Window(WindowSize.Smallest, offscreen: true);
        Runtime.Start(new DesktopHost(window));
        try
        {
            var frames = 0;
            Routine.Start(Frames());
            FrameLoop.Run(window, until: () => frames >= 3);
            Assert.False(window.IsShown);

            // A screen's layers come before anything is put in them.
            var layer = Stage.Add(Ui.Canvas("Layer", 0));
            FrameLoop.Run(window, until: () => frames >= 6);
            Assert.False(window.IsShown);

            layer.Holding(Ui.Box(Palette.Ink));
            FrameLoop.Run(window, until: () => frames >= 9);
            Assert.True(window.IsShown);
            Assert.False(FrameRenderer.IsBlank);

            System.Collections.IEnumerator Frames()
            {
                for (; ; frames++)
                {
                    Display.Invalidate();
                    yield return null;
                }
            }
        }
        finally
        {
            Runtime.Start(new Host());
        }
    }
}
