namespace Kestrova.Wiring;

/// <summary>
/// A behaviour that its context injects and, where one is bound, gives a mediator. It registers as soon as it is active
/// beneath a context's root; outside every root it registers with the first context before its first frame.
/// </summary>
public abstract class View : Behaviour, IListener
{
    public Subscriptions Subscriptions { get; } = new();

    internal MediatorMap? RegisteredWith { get; set; }

    internal Context? ContextAbove => Object.GetAbove<ContextRoot>()?.Context;

    /// <summary>In place of <c>OnEnable</c>.</summary>
    protected virtual void OnViewEnable() { }

    /// <summary>In place of <c>OnStart</c>; the view has registered by now.</summary>
    protected virtual void OnViewStart() { }

    /// <summary>In place of <c>OnDestroy</c>; the mediator has been removed by now.</summary>
    protected virtual void OnViewDestroy() { }

    protected sealed override void OnEnable()
    {
        Register(ContextAbove);
        if (IsRunning)
            OnViewEnable();
    }

    protected sealed override void OnReparent() => Register(ContextAbove);

    protected sealed override void OnStart()
    {
        // A root that has not made its context yet will collect its views when it does.
        if (Object.GetAbove<ContextRoot>() is null)
            Register(Context.First);
        OnViewStart();
    }

    protected sealed override void OnDestroy()
    {
        RegisteredWith?.Remove(this);
        Subscriptions.End();
        OnViewDestroy();
    }

    void Register(Context? context)
    {
        if (RegisteredWith is null)
            context?.Mediators.RegisterAll(Object);
    }
}
