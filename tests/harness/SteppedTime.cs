namespace Kestrova.Tests;

/// <summary>
/// The clock of the app's time limits, moved by the frames of a test like the app's own clock, so that a minute of a slow
/// line passes in the time that its frames take. Its timers fire on the main thread, within a step.
/// </summary>
sealed class SteppedTime : TimeProvider
{
    static readonly DateTimeOffset origin = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly List<SteppedTimer> timers = [];
    long now;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref now);

    public override DateTimeOffset GetUtcNow() => origin + TimeSpan.FromTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan span)
    {
        Interlocked.Add(ref now, span.Ticks);
        SteppedTimer[] due;
        lock (timers)
            due = [.. timers.Where(timer => timer.Due <= now)];
        foreach (var timer in due)
            timer.Fire(now);
    }

    sealed class SteppedTimer(SteppedTime time, TimerCallback callback, object? state) : ITimer
    {
        long period;

        public long Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (time.timers)
            {
                time.timers.Remove(this);
                if (dueTime == Timeout.InfiniteTimeSpan)
                    return true;
                (Due, this.period) = (time.GetTimestamp() + dueTime.Ticks, period == Timeout.InfiniteTimeSpan ? 0 : period.Ticks);
                time.timers.Add(this);
            }
            return true;
        }

        public void Fire(long now)
        {
            lock (time.timers)
            {
                if (!time.timers.Remove(this))
                    return;
                if (period > 0)
                {
                    Due = now + period;
                    time.timers.Add(this);
                }
            }
            callback(state);
        }

        public void Dispose()
        {
            lock (time.timers)
                time.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
