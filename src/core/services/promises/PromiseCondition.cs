namespace Kestrova.CoreTech.Promises.Impl;

/// <summary>The callback of a conditional promise. It is asked once, so that its own dispatch goes straight through.</summary>
sealed class PromiseCondition<TCallback> where TCallback : Delegate
{
    bool _isPending = true;

    public TCallback? Callback { get; set; }

    /// <summary>Has the callback settle the promise, which fails if it does not. False when there is nobody left to ask.</summary>
    public bool Decides<TPromise, TListener>(PromiseBase<TPromise, TListener> promise, Action<TCallback> ask)
        where TPromise : PromiseBase<TPromise, TListener>
        where TListener : Delegate
    {
        if (!_isPending || Callback is null)
            return false;

        _isPending = false;
        ask(Callback);
        if (promise.State == PromiseState.Pending)
            promise.ReportFail(new UnfulfilledPromiseException());
        return true;
    }
}
