namespace Kestrova.CoreTech.Promises.Impl;

/// <summary>
/// The callback of a conditional promise or wrapper. A promise asks it once, so that the callback's own dispatch goes
/// straight through; a wrapper asks it whenever a promise that it wraps is fulfilled.
/// </summary>
sealed class PromiseCondition<TCallback>(bool asksOnce) where TCallback : Delegate
{
    bool _isPending = true;

    public TCallback? Callback { get; set; }

    /// <summary>Has the callback settle the promise, which fails if it does not. False when there is nobody left to ask.</summary>
    public bool Decides<TPromise, TListener>(PromiseBase<TPromise, TListener> promise, Action<TCallback> ask)
        where TPromise : PromiseBase<TPromise, TListener>
        where TListener : Delegate
    {
        if (Callback is null || (asksOnce && !_isPending))
            return false;

        _isPending = false;
        ask(Callback);
        if (promise.State == PromiseState.Pending)
            promise.ReportFail(new UnfulfilledPromiseException());
        return true;
    }
}
