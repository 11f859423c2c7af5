using Kestrova.Framework.StateMachine.Factory;

namespace Kestrova.Framework.StateMachine;

public static class PrefabObject
{
    /// <summary>A copy of the template under the parent, with a view beside each of its holders.</summary>
    public static SceneObject Instantiate(Template template, SceneObject parent, bool worldPositionStays = false) =>
        Place(Build(template), parent, worldPositionStays);

    /// <summary>A copy of the template on no stage yet, whose holders can all be given their views.</summary>
    /// <exception cref="InvalidOperationException">A holder is bound neither to a view nor without one.</exception>
    public static SceneObject Build(Template template)
    {
        var copy = template.Build();
        PropertiesBinder.Instance.Check(copy);
        return copy;
    }

    /// <summary>Puts a copy made by <see cref="Build"/> under the parent, with a view beside each of its holders.</summary>
    public static SceneObject Place(SceneObject copy, SceneObject parent, bool worldPositionStays = false)
    {
        copy.SetParent(parent, worldPositionStays);
        PropertiesBinder.Instance.AddBehaviours(copy);
        return copy;
    }

    /// <summary>A plain copy that gets no views: the object itself, or its component of that type.</summary>
    public static T Instantiate<T>(Template template, SceneObject parent) where T : class
    {
        var copy = template.Instantiate(parent);
        return copy as T ?? copy.Require<T>();
    }
}
