namespace Kestrova.Engine;

// Searches go depth first, an object before its children, and begin with the object itself.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public T? GetBelow<T>(bool includeInactive = false) where T : class => Below<T>(includeInactive).FirstOrDefault();

    public List<T> AllBelow<T>(bool includeInactive = false) where T : class => [.. Below<T>(includeInactive)];

    /// <summary>The first object of that name, active or not.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>This object and those below it.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].active)
                    pending.Push(node.children[i]);
            }
        }
    }

    IEnumerable<T> Below<T>(bool includeInactive) => Tree(includeInactive).SelectMany(node => node.components).OfType<T>();
}

/// <summary>For whoever may still hold something that has been destroyed.</summary>
public static class Liveness
{
    public static SceneObject? OrNull(this SceneObject? target) => target is { IsAlive: true } ? target : null;

    public static T? OrNull<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;
}
