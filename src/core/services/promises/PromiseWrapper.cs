namespace Kestrova.CoreTech.Promises.Impl;

/// <summary>Passes on completion and failure. Only the typed wrappers pass on progress too.</summary>
public class PromiseWrapper : DisposablePromise, IPromiseWrapper
{
    public PromiseWrapper(Promise promise) => Wrap(promise);

    public virtual IDisposablePromise Wrap(Promise promise)
    {
        promise.Then(Dispatch).Fail(ReportFail);
        return this;
    }
}

public class PromiseWrapper<T> : DisposablePromise, IPromiseWrapper<T>
{
    public PromiseWrapper(Promise<T> promise) => Wrap(promise);

    public virtual IDisposablePromise Wrap(Promise<T> promise)
    {
        promise.Then(_ => Dispatch()).Progress(ReportProgress).Fail(ReportFail);
        return this;
    }
}

public class PromiseWrapper<T, U> : DisposablePromise, IPromiseWrapper<T, U>
{
    public PromiseWrapper(Promise<T, U> promise) => Wrap(promise);

    public virtual IDisposablePromise Wrap(Promise<T, U> promise)
    {
        promise.Then((_, _) => Dispatch()).Progress(ReportProgress).Fail(ReportFail);
        return this;
    }
}

public class PromiseWrapper<T, U, V> : DisposablePromise, IPromiseWrapper<T, U, V>
{
    public PromiseWrapper(Promise<T, U, V> promise) => Wrap(promise);

    public virtual IDisposablePromise Wrap(Promise<T, U, V> promise)
    {
        promise.Then((_, _, _) => Dispatch()).Progress(ReportProgress).Fail(ReportFail);
        return this;
    }
}

public class PromiseWrapper<T, U, V, W> : DisposablePromise, IPromiseWrapper<T, U, V, W>
{
    public PromiseWrapper(Promise<T, U, V, W> promise) => Wrap(promise);

    public virtual IDisposablePromise Wrap(Promise<T, U, V, W> promise)
    {
        promise.Then((_, _, _, _) => Dispatch()).Progress(ReportProgress).Fail(ReportFail);
        return this;
    }
}
