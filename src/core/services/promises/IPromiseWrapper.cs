namespace Kestrova.CoreTech.Promises;

/// <summary>A promise without value that settles with another one, which can so be a step of a chain.</summary>
public interface IPromiseWrapper
{
    IDisposablePromise Wrap(Promise promise);
}

public interface IPromiseWrapper<T>
{
    IDisposablePromise Wrap(Promise<T> promise);
}

public interface IPromiseWrapper<T, U>
{
    IDisposablePromise Wrap(Promise<T, U> promise);
}

public interface IPromiseWrapper<T, U, V>
{
    IDisposablePromise Wrap(Promise<T, U, V> promise);
}

public interface IPromiseWrapper<T, U, V, W>
{
    IDisposablePromise Wrap(Promise<T, U, V, W> promise);
}
