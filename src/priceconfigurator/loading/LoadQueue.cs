namespace com.kestrova.priceconfigurator.command;

/// <summary>The JSON service's answers do not say whose they are, so loads take turns.</summary>
public sealed class LoadQueue
{
    readonly Queue<Action> _loads = [];

    public void Add(Action load)
    {
        _loads.Enqueue(load);
        if (_loads.Count == 1)
            load();
    }

    /// <summary>The load under way has ended.</summary>
    public void Next()
    {
        _loads.Dequeue();
        if (_loads.TryPeek(out var load))
            load();
    }
}
