namespace Kestrova.Wiring;

/// <summary>What one owner has to undo when it stops listening.</summary>
public sealed class Subscriptions
{
    readonly List<Action> endings = [];

    public void Add(Action ending) => endings.Add(ending);

    /// <summary>Ends every subscription made so far; new ones may follow.</summary>
    public void End()
    {
        var all = endings.ToArray();
        endings.Clear();
        foreach (var ending in all)
            ending();
    }
}
