namespace Kestrova.Engine;

/// <summary>The space that an object takes. Colliders stop nothing: they only notice each other.</summary>
public abstract class Collider : Component
{
    /// <summary>Two colliders notice each other only when at least one of them is a trigger.</summary>
    public bool IsTrigger { get; set; }

    internal void Report(Collider other, bool entered)
    {
        foreach (var component in Object.Components.ToList())
        {
            if (component is ITriggerListener listener && component.IsAlive)
                Log.Guard(() => (entered ? (Action<Collider>)listener.OnTriggerEnter : listener.OnTriggerExit)(other));
        }
    }
}
