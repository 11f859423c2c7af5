namespace Kestrova.CoreTech.Promises;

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
