using System.Collections;

namespace Kestrova.Engine;

/// <summary>Work that takes one step a frame, written as an enumerator.</summary>
public sealed class Routine
{
    static readonly List<Routine> all = [];

    readonly Stack<IEnumerator> stack = [];
    object? awaited;
    long steppedIn;

    static Routine() => RunState.OnReset(all.Clear);

    Routine(IEnumerator steps, Component? owner)
    {
        (Steps, Owner) = (steps, owner);
        stack.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal IEnumerator Steps { get; }

    internal Component? Owner { get; }

    bool HasLostOwner => Owner is not (null or { IsAlive: true, Object.IsActiveInTree: true });

    /// <summary>Runs the first step at once. With an owner, it runs only while the owner's object stays active.</summary>
    public static Routine Start(IEnumerator steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        all.Add(routine);
        routine.Advance();
        return routine;
    }

    public static Routine After(float seconds, Action action, Component? owner = null)
    {
        return Start(Delayed(), owner);

        IEnumerator Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void Stop() => IsDone = true;

    internal static void StopWhere(Predicate<Routine> match)
    {
        foreach (var routine in all)
            routine.IsDone |= match(routine);
    }

    internal static void StopOrphans() => StopWhere(static routine => routine.HasLostOwner);

    internal static void StepAll(bool endOfFrame)
    {
        all.RemoveAll(static routine => routine.IsDone);
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var routine = all[i];
            if (endOfFrame ? routine.awaited == Wait.EndOfFrame : routine.awaited != Wait.EndOfFrame && routine.steppedIn < Clock.Frame)
                routine.Advance();
        }
    }

    /// <summary>
    /// The clock's time at which a routine next wants a step: now for one that waits for a frame or asks a question each
    /// frame, the end of the soonest timer otherwise, and infinity when every routine waits for another one or there are none.
    /// </summary>
    internal static double NextDue()
    {
        var due = double.PositiveInfinity;
        foreach (var routine in all)
        {
            if (routine.IsDone)
                continue;
            if (routine.HasLostOwner)
                return Clock.Now;
            switch (routine.awaited)
            {
                case Wait { End: { } end }:
                    due = Math.Min(due, end);
                    break;
                case Routine { IsDone: false }:
                    break;
                default:
                    return Clock.Now;
            }
        }
        return due;
    }

    void Advance()
    {
        try
        {
            IsDone |= HasLostOwner;
            if (IsDone || awaited is Routine { IsDone: false } || (awaited is Wait wait && !wait.IsOver()))
                return;
            steppedIn = Clock.Frame;
            while (!IsDone && stack.TryPeek(out var top))
            {
                if (!top.MoveNext())
                    stack.Pop();
                else if ((awaited = top.Current) is IEnumerator inner)
                    stack.Push(inner);
                else
                    return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        IsDone = true;
    }
}
