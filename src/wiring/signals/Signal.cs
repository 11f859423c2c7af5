namespace Kestrova.Wiring;

/// <summary>
/// A typed channel. Dispatching calls the listeners at once, in the order they were added, and then runs the commands
/// bound to the signal. An exception in any of them travels to whoever dispatched.
/// </summary>
public class Signal : SignalBase<Action>
{
    public void Dispatch() => Deliver(listener => listener(), []);
}

/// <inheritdoc cref="Signal"/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Dispatch(T value) => Deliver(listener => listener(value), [Argument.Of(value)]);
}

/// <inheritdoc cref="Signal"/>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second) =>
        Deliver(listener => listener(first, second), [Argument.Of(first), Argument.Of(second)]);
}

/// <inheritdoc cref="Signal"/>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Dispatch(T1 first, T2 second, T3 third) =>
        Deliver(listener => listener(first, second, third), [Argument.Of(first), Argument.Of(second), Argument.Of(third)]);
}

/// <inheritdoc cref="Signal"/>
public class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Dispatch(T1 first, T2 second, T3 third, T4 fourth) =>
        Deliver(
            listener => listener(first, second, third, fourth),
            [Argument.Of(first), Argument.Of(second), Argument.Of(third), Argument.Of(fourth)]);
}
