using Kestrova.Desktop;

namespace Kestrova.Tests.Desktop;

public sealed class FrameLoopTests
{
    [Fact]
    public void A_still_app_sleeps_until_its_timer_or_an_answer_from_another_thread()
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

            var answered = false;
            new Thread(() =>
            {
                // Long enough for the loop to be asleep with nothing due.
                Thread.Sleep(200);
                MainThread.Post(() => answered = true);
            }).Start();
            FrameLoop.Run(window, until: () => answered || gaveUp);
            Assert.False(gaveUp);
        }
        finally
        {
            Runtime.Start(new Host());
        }
    }
}
