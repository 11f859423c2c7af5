namespace Kestrova.Wiring;

/// <summary>What commands are bound to: a signal of any payload.</summary>
public abstract class SignalBase
{
    /// <summary>Raised with the payload once the listeners have had it.</summary>
    internal event Action<Argument[]>? Dispatched;

    private protected void RunCommands(Argument[] payload) => Dispatched?.Invoke(payload);
}

/// <summary>The listeners of a signal. A listener is held once, however often it is added.</summary>
public abstract class SignalBase<TListener> : SignalBase where TListener : Delegate
{
    sealed class Entry(TListener listener, bool once)
    {
        public TListener Listener => listener;
        public bool Once => once;
    }

    readonly List<Entry> entries = [];

    public void Listen(TListener listener) => Add(new Entry(listener, once: false));

    /// <summary>Listens for as long as <paramref name="owner"/> (a mediator, view or command) lasts.</summary>
    public void Listen(IListener owner, TListener listener)
    {
        Listen(listener);
        owner.Subscriptions.Add(() => Unlisten(listener));
    }

    /// <summary>Hears the next dispatch only.</summary>
    public void ListenOnce(TListener listener) => Add(new Entry(listener, once: true));

    /// <summary>Hears the next dispatch only, if <paramref name="owner"/> lasts that long.</summary>
    public void ListenOnce(IListener owner, TListener listener)
    {
        ListenOnce(listener);
        owner.Subscriptions.Add(() => Unlisten(listener));
    }

    /// <summary>Takes effect at once, also in the middle of a dispatch.</summary>
    public void Unlisten(TListener listener) => entries.RemoveAll(entry => entry.Listener.Equals(listener));

    /// <summary>Drops everybody's listeners. Bound commands stay.</summary>
    public void UnlistenAll() => entries.Clear();

    private protected void Deliver(Action<TListener> call, Argument[] payload)
    {
        foreach (var entry in entries.ToArray())
        {
            // A once-listener leaves before its call, so that it may listen again from within it.
            var stillListening = entry.Once ? entries.Remove(entry) : entries.Contains(entry);
            if (stillListening)
                call(entry.Listener);
        }
        RunCommands(payload);
    }

    void Add(Entry entry)
    {
        if (!entries.Exists(other => other.Listener.Equals(entry.Listener)))
            entries.Add(entry);
    }
}
