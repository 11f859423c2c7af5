namespace Kestrova.CoreTech.Promises;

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
