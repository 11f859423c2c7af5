using System.Collections.Concurrent;

namespace Kestrova.Engine;

/// <summary>Hands results from other threads to the frame loop, which runs them at the start of its next frame.</summary>
public static class MainThread
{
    static Mailbox mailbox = new();

    static MainThread() => RunState.OnReset(() => mailbox = new());

    /// <summary>Whether work is under way elsewhere, or its result has not been handled yet.</summary>
    public static bool IsBusy => UnfinishedWork > 0 || !mailbox.Actions.IsEmpty;

    /// <summary>How many pieces of background work have not finished yet.</summary>
    public static int UnfinishedWork => Volatile.Read(ref mailbox.Working);

    public static void Post(Action action) => mailbox.Actions.Enqueue(action);

    /// <summary>Runs <paramref name="work"/> off the main thread and hands the finished task to <paramref name="done"/> on it.</summary>
    public static void RunInBackground<T>(Func<Task<T>> work, Action<Task<T>> done)
    {
        // Work that outlives its run answers into the old mailbox, which nobody reads.
        var target = mailbox;
        Interlocked.Increment(ref target.Working);
        Task.Run(work).ContinueWith(task =>
        {
            target.Actions.Enqueue(() => done(task));
            Interlocked.Decrement(ref target.Working);
        }, TaskScheduler.Default);
    }

    /// <summary>Runs what has been posted so far.</summary>
    public static void Pump()
    {
        for (var left = mailbox.Actions.Count; left > 0 && mailbox.Actions.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    sealed class Mailbox
    {
        public readonly ConcurrentQueue<Action> Actions = new();
        public int Working;
    }
}
