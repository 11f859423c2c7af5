using Larkspire.Framework;

namespace Kestrova.Framework.StateMachine.Factory;

/// <summary>Knows which view belongs beside which property holder.</summary>
public interface IBehaviourFactory
{
    /// <exception cref="ArgumentException">The holder type has a view already.</exception>
    void Bind<TPrefab, TView>() where TPrefab : IPrefabBehaviour where TView : Component, new();

    /// <summary>Adds the view of every holder on and beneath the object, active or not, by the holder's exact type.</summary>
    void AddBehaviours(SceneObject instance);
}

public sealed class BehaviourFactory : IBehaviourFactory
{
    readonly Dictionary<Type, Func<Component>> views = [];

    public void Bind<TPrefab, TView>() where TPrefab : IPrefabBehaviour where TView : Component, new() =>
        views.Add(typeof(TPrefab), () => new TView());

    public void AddBehaviours(SceneObject instance)
    {
        // Backwards, so that a view finds those of its nested holders when it is set up.
        foreach (var holder in Enumerable.Reverse(instance.AllBelow<IPrefabBehaviour>(includeInactive: true)))
        {
            if (views.TryGetValue(holder.GetType(), out var makeView))
                holder.gameObject.Add(makeView());
        }
    }
}

/// <summary>Holds the one factory of the run.</summary>
public static class PropertiesBinder
{
    static PropertiesBinder() => RunState.OnReset(() => Instance = new BehaviourFactory());

    public static IBehaviourFactory Instance { get; private set; } = new BehaviourFactory();
}
