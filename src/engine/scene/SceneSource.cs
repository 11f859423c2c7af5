namespace Kestrova.Engine;

/// <summary>A scene before it is loaded: its name and the function that builds its root objects.</summary>
public sealed record SceneSource(string Name, Func<IEnumerable<SceneObject>> Build);
