namespace Kestrova.Wiring;

/// <summary>
/// What promises of every arity share. Listeners run inside the call that settles the promise, in the order they were
/// added, or at once when added later; a settled promise keeps none.
/// </summary>
public abstract class PromiseBase<TSelf, TListener>
    where TSelf : PromiseBase<TSelf, TListener>
    where TListener : Delegate
{
    readonly List<TListener> onFulfilled = [];
    readonly List<Action<Exception?>> onFailed = [];
    readonly List<Action<float>> onProgress = [];
    readonly List<Action> onSettled = [];
    Action<TListener>? giveValues;

    public PromiseState State { get; private set; }

    /// <summary>Why the promise failed; a failure may come without one.</summary>
    public Exception? Exception { get; private set; }

    public TSelf Then(TListener listener)
    {
        if (State == PromiseState.Fulfilled)
            giveValues!(listener);
        else if (State == PromiseState.Pending && !onFulfilled.Contains(listener))
            onFulfilled.Add(listener);
        return (TSelf)this;
    }

    public TSelf Fail(Action<Exception?> listener)
    {
        if (State == PromiseState.Failed)
            listener(Exception);
        else
            onFailed.Add(listener);
        return (TSelf)this;
    }

    public TSelf Progress(Action<float> listener)
    {
        onProgress.Add(listener);
        return (TSelf)this;
    }

    /// <summary>Runs after the other listeners, however the promise settles.</summary>
    public TSelf Finally(Action listener)
    {
        if (State == PromiseState.Pending)
            onSettled.Add(listener);
        else
            listener();
        return (TSelf)this;
    }

    public void ReportProgress(float progress)
    {
        foreach (var listener in onProgress.ToArray())
            listener(progress);
    }

    /// <summary>Fails the promise, whatever its state.</summary>
    public void ReportFail(Exception? exception)
    {
        State = PromiseState.Failed;
        Exception = exception;
        Settle(onFailed, listener => listener(exception));
    }

    public void RemoveAllListeners()
    {
        onFulfilled.Clear();
        onFailed.Clear();
        onProgress.Clear();
        onSettled.Clear();
    }

    private protected void Fulfil(Action<TListener> give)
    {
        if (State != PromiseState.Pending)
            return;
        State = PromiseState.Fulfilled;
        giveValues = give;
        Settle(onFulfilled, give);
    }

    void Settle<T>(List<T> listeners, Action<T> call)
    {
        var first = listeners.ToArray();
        var last = onSettled.ToArray();
        RemoveAllListeners();
        foreach (var listener in first)
            call(listener);
        foreach (var listener in last)
            listener();
    }
}
