namespace Kestrova.Engine;

/// <summary>A named function that builds an object tree.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new copy that bears the template's name and is not on the stage yet.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>A new copy under a parent, or as a root of the current scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build();
        if (parent is null)
            return Stage.Add(copy);
        copy.SetParent(parent);
        return copy;
    }
}
