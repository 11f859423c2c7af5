namespace Kestrova.Wiring;

/// <summary>The outcome of work that may take frames: pending, then fulfilled by <c>Dispatch</c> or failed.</summary>
public class Promise : PromiseBase<Promise, Action>
{
    /// <summary>The promise of a step that had nothing to wait for.</summary>
    public static Promise Fulfilled()
    {
        var promise = new Promise();
        promise.Dispatch();
        return promise;
    }

    public static Promise Failed(Exception? exception)
    {
        var promise = new Promise();
        promise.ReportFail(exception);
        return promise;
    }

    /// <summary>Fulfils the promise if it is still pending.</summary>
    public virtual void Dispatch() => Fulfil(listener => listener());
}

/// <inheritdoc cref="Promise"/>
public class Promise<T> : PromiseBase<Promise<T>, Action<T>>
{
    public virtual void Dispatch(T value) => Fulfil(listener => listener(value));
}

/// <inheritdoc cref="Promise"/>
public class Promise<T1, T2> : PromiseBase<Promise<T1, T2>, Action<T1, T2>>
{
    public virtual void Dispatch(T1 first, T2 second) => Fulfil(listener => listener(first, second));
}

/// <inheritdoc cref="Promise"/>
public class Promise<T1, T2, T3> : PromiseBase<Promise<T1, T2, T3>, Action<T1, T2, T3>>
{
    public virtual void Dispatch(T1 first, T2 second, T3 third) => Fulfil(listener => listener(first, second, third));
}

/// <inheritdoc cref="Promise"/>
public class Promise<T1, T2, T3, T4> : PromiseBase<Promise<T1, T2, T3, T4>, Action<T1, T2, T3, T4>>
{
    public virtual void Dispatch(T1 first, T2 second, T3 third, T4 fourth) =>
        Fulfil(listener => listener(first, second, third, fourth));
}
