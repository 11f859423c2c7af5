namespace Larkspire.Framework;

/// <summary>The base of a property holder: the references that a template hands to its view.</summary>
public abstract class PrefabBehaviour : Behaviour, IPrefabBehaviour
{
    public string Name => Object.Name;

    public SceneObject gameObject => Object;

    /// <summary>The view beside a nested holder.</summary>
    public static T? GetView<T>(IPrefabBehaviour? properties) where T : class => properties?.gameObject.Get<T>();
}
