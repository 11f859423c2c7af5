using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kestrova.Tests;

// The app's clock stands still while requests and other background work are under way, so a test goes the same way on a
// fast machine and on a busy one. Only an answer that the server holds (Hold, HoldHalfway, Trickle) lets frames pass
// meanwhile. The time limits of requests follow the same clock.
public abstract partial class TestRun<TSelf>
{
    static readonly TimeSpan longestWork = TimeSpan.FromMinutes(3);

    /// <summary>Runs frames, each a sixtieth of a second long unless the app has asked for another rate.</summary>
    public TSelf Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            FinishWork();
            RunFrame(1f / Display.FrameRate);
            limits.Advance(TimeSpan.FromSeconds(Clock.FrameTime));
            CheckLog();
        }
        FinishWork();
        return Self;
    }

    /// <summary>Lets that much of the app's time pass.</summary>
    public TSelf Wait(float seconds)
    {
        for (var end = Clock.Now + seconds - 1e-4; Clock.Now < end;)
            Step();
        return Self;
    }

    /// <summary>Runs frames until the condition holds, and fails after that many seconds of the app's time.</summary>
    public TSelf WaitFor(Func<bool> condition, float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitFor(condition, seconds) ? Self : throw Failure($"Waited in vain for {what}");

    protected bool TryWaitFor(Func<bool> condition, float seconds)
    {
        for (var end = Clock.Now + seconds; !condition(); Step())
        {
            if (Clock.Now >= end)
                return false;

            // The first half of a held answer may still be on its way.
            if (MainThread.UnfinishedWork > 0)
                Thread.Sleep(5);
        }
        return true;
    }

    protected virtual void RunFrame(float seconds) => Runtime.Step(seconds);

    /// <summary>Waits, outside the app's time, for all background work that can finish.</summary>
    protected void FinishWork()
    {
        var started = Stopwatch.GetTimestamp();
        while (MainThread.UnfinishedWork > (server?.HeldRequests ?? 0))
        {
            if (Stopwatch.GetElapsedTime(started) > longestWork)
                Assert.Fail("Some background work never finishes. To have frames pass while a request waits, use Server.Hold.");
            if (MainThread.Help() == 0)
                Thread.Sleep(1);
        }
    }
}
