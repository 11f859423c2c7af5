namespace Kestrova.Wiring;

/// <summary>
/// Ties one view to models and signals. It sits on the view's object, gets the view by injection and is removed with the
/// view or with the context. What it listens to through <c>signal.Listen(this, ...)</c> ends then too.
/// </summary>
public abstract class Mediator : Behaviour, IListener
{
    public Subscriptions Subscriptions { get; } = new();

    /// <summary>For a base class of mediators, so that they need not call it from <see cref="OnRegister"/>.</summary>
    protected virtual void OnBeforeRegister() { }

    protected virtual void OnRegister() { }

    /// <summary>The view and the objects beneath it still exist.</summary>
    protected virtual void OnRemove() { }

    protected sealed override void OnDestroy()
    {
        Subscriptions.End();
        OnRemove();
    }

    internal void Register()
    {
        OnBeforeRegister();
        OnRegister();
    }
}
