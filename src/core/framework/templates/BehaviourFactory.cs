using Larkspire.Framework;

namespace Kestrova.Framework.StateMachine.Factory;

public sealed class BehaviourFactory : IBehaviourFactory
{
    // Null for a holder that goes without a view.
    readonly Dictionary<Type, (Type Type, Func<Component> Make)?> views = [];

    public void Bind<TPrefab, TView>() where TPrefab : PrefabBehaviour where TView : PropertiesView<TPrefab>, new() =>
        views.Add(typeof(TPrefab), (typeof(TView), () => new TView()));

    public void BindWithoutView<TPrefab>() where TPrefab : IPrefabBehaviour => views.Add(typeof(TPrefab), null);

    /// <summary>Whether the holder type is bound, to a view or without one.</summary>
    public bool IsBound(Type holder) => views.ContainsKey(holder);

    /// <summary>The view bound to the holder type; null when it is bound without one, or not at all.</summary>
    public Type? ViewOf(Type holder) => views.GetValueOrDefault(holder)?.Type;

    public void AddBehaviours(SceneObject instance)
    {
        Check(instance);

        // Backwards, so that a view finds those of its nested holders when it is set up.
        foreach (var holder in Enumerable.Reverse(instance.AllBelow<IPrefabBehaviour>(includeInactive: true)))
        {
            if (views[holder.GetType()] is { } view)
                holder.gameObject.Add(view.Make());
        }
    }

    public void Check(SceneObject instance)
    {
        // A holder left out of the bindings would get no view and its screen would stand dead, so it stops the template here.
        if (instance.AllBelow<IPrefabBehaviour>(includeInactive: true).FirstOrDefault(holder => !IsBound(holder.GetType())) is { } unbound)
        {
            var context = (instance.GetAbove<ContextRoot>()?.Context ?? Context.First)?.GetType().Name ?? "no context";
            throw new InvalidOperationException(
                $"The holder {unbound.GetType().Name} on \"{unbound.Name}\" in the template \"{instance.Name}\" is bound to no view"
                + $" in {context}: declare it with its screen, bound to its view or without one.");
        }
    }
}
