/*
 * Promises of none to four values that can be disposed singly or all together. Each constructor
 * registers its promise with DisposablePromiseWrapper, and Dispose retires it there, handing over
 * the removal of its listeners as a callback. The conditional promises and their wrappers inherit
 * this, so creating one registers it too.
 */
namespace Kestrova.CoreTech.Promises.Impl;

/// <summary>A promise that <see cref="DisposablePromiseWrapper"/> knows of until it is disposed.</summary>
public class DisposablePromise : Promise, IDisposablePromise
{
    public DisposablePromise() => DisposablePromiseWrapper.Register(this);

    /// <summary>
    /// Static and the same call in each of these classes, so it is not limited to promises of the
    /// type it is called on.
    /// </summary>
    public static void DisposeAll() => DisposablePromiseWrapper.DisposeAll();

    public virtual void Dispose() => DisposablePromiseWrapper.Retire(this, RemoveAllListeners);
}

public class DisposablePromise<T> : Promise<T>, IDisposablePromise
{
    public DisposablePromise() => DisposablePromiseWrapper.Register(this);

    public static void DisposeAll() => DisposablePromiseWrapper.DisposeAll();

    /// <summary>
    /// An override must call this one, or the promise is not retired and its listeners are not
    /// removed.
    /// </summary>
    public virtual void Dispose() => DisposablePromiseWrapper.Retire(this, RemoveAllListeners);
}

public class DisposablePromise<T, U> : Promise<T, U>, IDisposablePromise
{
    public DisposablePromise() => DisposablePromiseWrapper.Register(this);

    public static void DisposeAll() => DisposablePromiseWrapper.DisposeAll();

    public virtual void Dispose() => DisposablePromiseWrapper.Retire(this, RemoveAllListeners);
}

public class DisposablePromise<T, U, V> : Promise<T, U, V>, IDisposablePromise
{
    /// <summary>
    /// Runs before a derived class's constructor body, so the promise is registered before that
    /// body has set it up.
    /// </summary>
    public DisposablePromise() => DisposablePromiseWrapper.Register(this);

    public static void DisposeAll() => DisposablePromiseWrapper.DisposeAll();

    public virtual void Dispose() => DisposablePromiseWrapper.Retire(this, RemoveAllListeners);
}

public class DisposablePromise<T, U, V, W> : Promise<T, U, V, W>, IDisposablePromise
{
    public DisposablePromise() => DisposablePromiseWrapper.Register(this);

    public static void DisposeAll() => DisposablePromiseWrapper.DisposeAll();

    /// <summary>
    /// RemoveAllListeners is passed, not called: Retire receives it as a delegate bound to this
    /// promise.
    /// </summary>
    public virtual void Dispose() => DisposablePromiseWrapper.Retire(this, RemoveAllListeners);
}
