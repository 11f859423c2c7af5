/*
 * Promises without values that follow a promise of one to three values. The constructor calls
 * Wrap, which subscribes to the source: its progress and failure pass straight on, while its
 * values go to Complete. There the condition may take over; otherwise the wrapper dispatches, and
 * its listeners learn only that the source is done.
 */
namespace Kestrova.CoreTech.Promises.Impl;

public class ConditionalPromiseWrapper<T> : DisposablePromise, IConditionalPromiseWrapper<T>
{
    /// <summary>
    /// The condition is given the wrapper as a plain Promise, whose Dispatch does not lead back to
    /// Complete, so the condition is not met again that way.
    /// </summary>
    readonly PromiseCondition<Action<T, Promise>> _condition = new(asksOnce: false);

    /// <summary>
    /// The field above is initialised before this body runs, so Complete can use it even if the
    /// source answers during Wrap.
    /// </summary>
    public ConditionalPromiseWrapper(Promise<T> promise) => Wrap(promise);

    public virtual IConditionalPromiseWrapper<T> Condition(Action<T, Promise> condition)
    {
        _condition.Callback = condition;
        return this;
    }

    public virtual IDisposablePromise Wrap(Promise<T> promise)
    {
        promise.Then(Complete).Progress(ReportProgress).Fail(ReportFail);
        return this;
    }

    void Complete(T value)
    {
        if (!_condition.Decides(this, condition => condition(value, this)))
            Dispatch();
    }
}

public class ConditionalPromiseWrapper<T, U> : DisposablePromise, IConditionalPromiseWrapper<T, U>
{
    readonly PromiseCondition<Action<T, U, Promise>> _condition = new(asksOnce: false);

    public ConditionalPromiseWrapper(Promise<T, U> promise) => Wrap(promise);

    public virtual IConditionalPromiseWrapper<T, U> Condition(Action<T, U, Promise> condition)
    {
        _condition.Callback = condition;
        return this;
    }

    /// <summary>
    /// The constructor calls this virtual method, so an override runs before the derived class's
    /// own constructor body.
    /// </summary>
    public virtual IDisposablePromise Wrap(Promise<T, U> promise)
    {
        promise.Then(Complete).Progress(ReportProgress).Fail(ReportFail);
        return this;
    }

    void Complete(T first, U second)
    {
        // The two values reach the condition only; Dispatch carries none of them.
        if (!_condition.Decides(this, condition => condition(first, second, this)))
            Dispatch();
    }
}

public class ConditionalPromiseWrapper<T, U, V> : DisposablePromise, IConditionalPromiseWrapper<T, U, V>
{
    readonly PromiseCondition<Action<T, U, V, Promise>> _condition = new(asksOnce: false);

    public ConditionalPromiseWrapper(Promise<T, U, V> promise) => Wrap(promise);

    public virtual IConditionalPromiseWrapper<T, U, V> Condition(Action<T, U, V, Promise> condition)
    {
        _condition.Callback = condition;
        return this;
    }

    public virtual IDisposablePromise Wrap(Promise<T, U, V> promise)
    {
        // Wrapping a further promise adds its results to this same wrapper and does not detach the
        // earlier source.
        promise.Then(Complete).Progress(ReportProgress).Fail(ReportFail);
        return this;
    }

    void Complete(T first, U second, V third)
    {
        if (!_condition.Decides(this, condition => condition(first, second, third, this)))
            Dispatch();
    }
}
