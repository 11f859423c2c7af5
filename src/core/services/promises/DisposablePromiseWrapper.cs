namespace Kestrova.CoreTech.Promises.Impl;

/// <summary>Every disposable promise that has not been disposed, so that all can be cut off at once.</summary>
public static class DisposablePromiseWrapper
{
    static readonly List<IDisposablePromise> _register = [];

    static DisposablePromiseWrapper() => RunState.OnReset(_register.Clear);

    public static void Register(IDisposablePromise promise) => _register.Add(promise);

    public static void Dispose(IDisposablePromise promise) => _register.Remove(promise);

    public static void DisposeAll()
    {
        while (_register.Count > 0)
            _register[0].Dispose();
    }

    internal static void Retire(IDisposablePromise promise, Action removeListeners)
    {
        Dispose(promise);
        removeListeners();
    }
}
