/*
 * Promises of one to three values that let a condition step in before their listeners hear of a
 * result. Dispatch offers the values and the promise itself to the condition; the base class
 * delivers them only when Decides returns false.
 */
namespace Kestrova.CoreTech.Promises.Impl;

public class ConditionalPromise<T> : DisposablePromise<T>, IConditionalPromise<T>
{
    /// <summary>
    /// The condition receives this same promise, so a Dispatch from inside it enters the override
    /// below again; asksOnce is true here, unlike in ConditionalPromiseWrapper.
    /// </summary>
    readonly PromiseCondition<Action<T, Promise<T>>> _condition = new(asksOnce: true);

    public virtual Promise<T> Condition(Action<T, Promise<T>> condition)
    {
        _condition.Callback = condition;
        return this;
    }

    public override void Dispatch(T value)
    {
        if (!_condition.Decides(this, condition => condition(value, this)))
            base.Dispatch(value);
    }
}

public class ConditionalPromise<T, U> : DisposablePromise<T, U>, IConditionalPromise<T, U>
{
    readonly PromiseCondition<Action<T, U, Promise<T, U>>> _condition = new(asksOnce: true);

    /// <summary>
    /// Returns this promise, so the call can be chained.
    /// </summary>
    public virtual Promise<T, U> Condition(Action<T, U, Promise<T, U>> condition)
    {
        _condition.Callback = condition;
        return this;
    }

    public override void Dispatch(T first, U second)
    {
        if (!_condition.Decides(this, condition => condition(first, second, this)))
            base.Dispatch(first, second);
    }
}

public class ConditionalPromise<T, U, V> : DisposablePromise<T, U, V>, IConditionalPromise<T, U, V>
{
    readonly PromiseCondition<Action<T, U, V, Promise<T, U, V>>> _condition = new(asksOnce: true);

    public virtual Promise<T, U, V> Condition(Action<T, U, V, Promise<T, U, V>> condition)
    {
        _condition.Callback = condition;
        return this;
    }

    public override void Dispatch(T first, U second, V third)
    {
        // When Decides returns true nothing is delivered here, and the outcome is left to the
        // condition.
        if (!_condition.Decides(this, condition => condition(first, second, third, this)))
            base.Dispatch(first, second, third);
    }
}
