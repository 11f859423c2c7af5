namespace Kestrova.Wiring;

/// <summary>Which view, by its exact type, gets which mediator; and the mediators that are at work.</summary>
public sealed class MediatorMap(Injector injector)
{
    readonly Dictionary<Type, Type> mediatorTypes = [];
    readonly OrderedDictionary<View, Mediator> mediated = [];

    public void Bind<TView, TMediator>() where TView : View where TMediator : Mediator =>
        mediatorTypes[typeof(TView)] = typeof(TMediator);

    /// <summary>
    /// Registers the active views on and beneath an object, inner ones first, so that a mediator finds the parts of its
    /// screen ready and may hide the screen without keeping them from registering.
    /// </summary>
    internal void RegisterAll(SceneObject top)
    {
        var root = top.GetAbove<ContextRoot>();
        foreach (var view in InnerFirst(top).SelectMany(node => node.Components.OfType<View>()).ToList())
        {
            if (view is { RegisteredWith: null, IsAlive: true, Object.IsActiveInTree: true }
                && view.Object.GetAbove<ContextRoot>() == root)
                Log.Guard(() => Register(view));
        }
    }

    internal void Remove(View view)
    {
        if (mediated.Remove(view, out var mediator))
            mediator.DestroyNow();
    }

    internal void RemoveAll()
    {
        foreach (var view in mediated.Keys.Reverse().ToList())
            Remove(view);
    }

    static IEnumerable<SceneObject> InnerFirst(SceneObject node) =>
        node.Children.Where(child => child.Active).SelectMany(InnerFirst).Append(node);

    void Register(View view)
    {
        view.RegisteredWith = this;
        injector.Inject(view);
        if (!mediatorTypes.TryGetValue(view.GetType(), out var type))
            return;

        var mediator = (Mediator)injector.Make(type, [new Argument(view.GetType(), view)]);
        mediated[view] = mediator;
        view.Object.Add(mediator).Register();
    }
}
