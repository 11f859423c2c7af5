namespace Kestrova.Engine;

/// <summary>Everything that is loaded: the scenes, and the objects that are kept across loads.</summary>
public static class Stage
{
    static readonly Dictionary<string, SceneSource> known = [];
    static readonly Scene kept = new("Kept");
    static readonly List<Scene> loaded = [new("")];
    static readonly Queue<Action> doomed = [];
    static readonly Queue<Action> loads = [];

    static Stage() => RunState.OnReset(() =>
    {
        known.Clear();
        kept.RootList.Clear();
        loaded.Clear();
        loaded.Add(new(""));
        doomed.Clear();
        loads.Clear();
    });

    /// <summary>The scene last loaded singly; new roots join it.</summary>
    public static Scene Current => loaded[0];

    public static IEnumerable<SceneObject> Roots => loaded.Prepend(kept).SelectMany(scene => scene.Roots);

    public static void Register(string sceneName, Func<IEnumerable<SceneObject>> build) => known[sceneName] = new(sceneName, build);

    public static bool IsRegistered(string sceneName) => known.ContainsKey(sceneName);

    public static bool IsLoaded(string sceneName) => loaded.Exists(scene => scene.Name == sceneName);

    /// <summary>Makes an object a root of the current scene, which brings it to life.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.BecomeRootOf(Current);
        return root;
    }

    /// <summary>Makes an object a root that outlives every scene.</summary>
    public static void KeepAcrossLoads(SceneObject root) => root.BecomeRootOf(kept);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(node => node.Name == name);

    /// <summary>The components of a type on all active objects.</summary>
    public static List<T> All<T>() where T : class => [.. ActiveObjects().SelectMany(node => node.Components).OfType<T>()];

    /// <summary>Loads a scene at the end of the frame: beside the others, or in place of all that is not kept.</summary>
    public static SceneLoad Load(string sceneName, bool additive = false) =>
        Load(known.GetValueOrDefault(sceneName) ?? throw new ArgumentException($"There is no scene \"{sceneName}\"."), additive);

    /// <inheritdoc cref="Load(string, bool)"/>
    public static SceneLoad Load(SceneSource source, bool additive = false)
    {
        var load = new SceneLoad();
        loads.Enqueue(() =>
        {
            Scene? scene = null;
            Log.Guard(() => scene = Open(source, additive));
            load.Finish(scene);
        });
        return load;
    }

    /// <summary>Removes an additively loaded scene at the end of the frame.</summary>
    public static void Unload(string sceneName) =>
        loads.Enqueue(() => loaded.Skip(1).Where(scene => scene.Name == sceneName).ToList().ForEach(Close));

    /// <summary>Whether a load or a destruction waits for the end of a frame.</summary>
    internal static bool HasWork => loads.Count > 0 || doomed.Count > 0;

    internal static void Doom(Action destroy) => doomed.Enqueue(destroy);

    internal static void EndFrame()
    {
        DestroyDoomed();
        for (var left = loads.Count; left > 0; left--)
        {
            loads.Dequeue()();
            DestroyDoomed();
        }
    }

    internal static void DestroyAll()
    {
        // Youngest first: later scenes lean on what earlier ones set up.
        Roots.Reverse().ToList().ForEach(root => root.DestroyNow());
        DestroyDoomed();
    }

    static IEnumerable<SceneObject> ActiveObjects() => Roots.Where(root => root.Active).SelectMany(root => root.Tree(false));

    static Scene Open(SceneSource source, bool additive)
    {
        var roots = source.Build().ToList();
        var scene = new Scene(source.Name);
        loaded.Add(scene);
        if (!additive)
            loaded.SkipLast(1).Reverse().ToList().ForEach(Close);
        roots.ForEach(root => root.BecomeRootOf(scene));
        return scene;
    }

    static void Close(Scene scene)
    {
        loaded.Remove(scene);
        scene.Roots.ToList().ForEach(root => root.DestroyNow());
    }

    static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var destroy))
            destroy();
    }
}
