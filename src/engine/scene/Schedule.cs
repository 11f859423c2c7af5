/*
 * Queues behaviours whose OnStart is due and lists those whose type declares one of the named
 * hooks. Add feeds both, StartNew drains the queue, and Call runs one hook over the list. Call
 * skips what has not started, so StartNew has to come first.
 */
using System.Reflection;

namespace Kestrova.Engine;

/// <summary>The running behaviours, in the order in which they began to run.</summary>
static class Schedule
{
    static readonly List<Behaviour> called = [];
    static readonly Queue<Behaviour> unstarted = [];
    static readonly Dictionary<Type, bool> listens = [];
    static readonly string[] hooks =
        [nameof(Behaviour.OnUpdate), nameof(Behaviour.OnLateUpdate), nameof(Behaviour.OnPause), nameof(Behaviour.OnQuit)];

    static Schedule() => RunState.OnReset(() =>
    {
        called.Clear();
        unstarted.Clear();
    });

    public static void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            unstarted.Enqueue(behaviour);
        if (behaviour.IsScheduled || !Listens(behaviour.GetType()))
            return;
        behaviour.IsScheduled = true;
        called.Add(behaviour);
    }

    public static bool HasUnstarted => unstarted.Count > 0;

    public static void StartNew()
    {
        // Also starts what an OnStart adds; a behaviour not running now is dropped until another
        // Add.
        while (unstarted.TryDequeue(out var behaviour))
        {
            if (behaviour.HasStarted || !behaviour.IsRunning)
                continue;
            // Set first, so a throwing OnStart is not repeated and duplicate entries are skipped.
            behaviour.HasStarted = true;
            Log.Guard(behaviour.OnStart);
        }
    }

    public static void Call(Action<Behaviour> hook)
    {
        // Clearing the flag with the entry lets a later Add append the behaviour again.
        called.RemoveAll(static behaviour => !(behaviour.IsScheduled = behaviour.IsRunning));
        // With 3 entries, a fourth added by a hook waits for the next Call.
        for (int i = 0, count = called.Count; i < count; i++)
        {
            if (called[i] is not { IsRunning: true, HasStarted: true } behaviour)
                continue;
            try
            {
                hook(behaviour);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    // Most behaviours only hold references; leaving them out keeps a frame's cost flat however many there are.
    static bool Listens(Type type)
    {
        if (!listens.TryGetValue(type, out var known))
        {
            const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // An overridden hook reports the subclass as its DeclaringType.
            listens[type] = known = type.GetMethods(Any).Any(m => m.DeclaringType != typeof(Behaviour) && hooks.Contains(m.Name));
        }
        return known;
    }
}
