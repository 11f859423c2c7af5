using System.Collections.Concurrent;

namespace Kestrova.Engine;

/// <summary>Hands results from other threads to the frame loop, which runs them at the start of its next frame.</summary>
public static class MainThread
{
    static Mailbox mailbox = new();

    static MainThread() => RunState.OnReset(() => mailbox = new());

    /// <summary>Whether work is under way elsewhere, or its result has not been handled yet.</summary>
    public static bool IsBusy => UnfinishedWork > 0 || !mailbox.Actions.IsEmpty || !mailbox.Help.IsEmpty;

    /// <summary>How many pieces of background work have not finished yet.</summary>
    public static int UnfinishedWork => Volatile.Read(ref mailbox.Working);

    public static void Post(Action action) => Deliver(mailbox, action);

    /// <summary>
    /// Asks for a hand that background work needs before it can go on, such as taking a picture's decoded rows to the GPU.
    /// It changes nothing that the app shows, so it may run outside a frame: before the next one, or whenever the main
    /// thread waits for background work (<see cref="Help"/>).
    /// </summary>
    internal static void Lend(Action help)
    {
        mailbox.Help.Enqueue(help);
        Runtime.Host.Wake();
    }

    /// <summary>Does what background work has asked of the main thread so far.</summary>
    /// <returns>How many were done.</returns>
    internal static int Help()
    {
        var done = 0;
        for (var left = mailbox.Help.Count; left > 0 && mailbox.Help.TryDequeue(out var help); left--, done++)
            Log.Guard(help);
        return done;
    }

    /// <summary>Runs <paramref name="work"/> off the main thread and hands the finished task to <paramref name="done"/> on it.</summary>
    public static void RunInBackground<T>(Func<Task<T>> work, Action<Task<T>> done)
    {
        // Work that outlives its run answers into the old mailbox, which nobody reads.
        var target = mailbox;
        Interlocked.Increment(ref target.Working);
        Task.Run(work).ContinueWith(task =>
        {
            Deliver(target, () => done(task));
            Interlocked.Decrement(ref target.Working);
        }, TaskScheduler.Default);
    }

    /// <summary>Does what background work has asked of the main thread, then runs what has been posted so far.</summary>
    /// <returns>How many were run.</returns>
    public static int Pump()
    {
        var ran = Help();
        for (var left = mailbox.Actions.Count; left > 0 && mailbox.Actions.TryDequeue(out var action); left--, ran++)
            Log.Guard(action);
        return ran;
    }

    // A host that sleeps between frames must hear of it, or the result would wait for the next touch.
    static void Deliver(Mailbox target, Action action)
    {
        target.Actions.Enqueue(action);
        Runtime.Host.Wake();
    }

    sealed class Mailbox
    {
        public readonly ConcurrentQueue<Action> Actions = new();
        public readonly ConcurrentQueue<Action> Help = new();
        public int Working;
    }
}
