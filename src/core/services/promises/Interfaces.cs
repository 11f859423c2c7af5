namespace Kestrova.CoreTech.Promises;

/// <summary>A promise that can be cut off from its listeners.</summary>
public interface IDisposablePromise
{
    void Dispose();
}

/// <summary>Steps that run one after another, each when the promise of the one before is fulfilled.</summary>
public interface IPromiseChain
{
    IPromiseChain Chain(Func<Promise> step);

    /// <summary>Adds the step only when <paramref name="condition"/> holds now.</summary>
    IPromiseChain Chain(Func<Promise> step, bool condition);

    /// <summary>Starts the chain, which may be done once.</summary>
    Promise Do();
}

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

/// <summary>A promise whose first resolution a callback accepts, by dispatching again, or refuses.</summary>
public interface IConditionalPromise<T>
{
    Promise<T> Condition(Action<T, Promise<T>> condition);
}

public interface IConditionalPromise<T, U>
{
    Promise<T, U> Condition(Action<T, U, Promise<T, U>> condition);
}

public interface IConditionalPromise<T, U, V>
{
    Promise<T, U, V> Condition(Action<T, U, V, Promise<T, U, V>> condition);
}

/// <summary>A wrapper that a callback settles once it has seen the values of the wrapped promise.</summary>
public interface IConditionalPromiseWrapper<T> : IPromiseWrapper<T>
{
    IConditionalPromiseWrapper<T> Condition(Action<T, Promise> condition);
}

public interface IConditionalPromiseWrapper<T, U> : IPromiseWrapper<T, U>
{
    IConditionalPromiseWrapper<T, U> Condition(Action<T, U, Promise> condition);
}

public interface IConditionalPromiseWrapper<T, U, V> : IPromiseWrapper<T, U, V>
{
    IConditionalPromiseWrapper<T, U, V> Condition(Action<T, U, V, Promise> condition);
}
