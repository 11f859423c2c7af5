namespace Kestrova.Engine;

/// <summary>A loaded scene: root objects that leave the stage together.</summary>
public sealed class Scene(string name)
{
    internal readonly List<SceneObject> RootList = [];

    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;
}
