namespace Kestrova.Engine;

/// <summary>
/// The templates and data built into the app, by path. A path with a "*" in it, such as "*/PromotionStates", is the standard
/// for any id in that place, and serves unless that id has registered its own.
/// </summary>
public static class ResourceCatalog
{
    static readonly Dictionary<string, Func<object>> entries = [];

    static ResourceCatalog() => RunState.OnReset(entries.Clear);

    /// <summary>Registers a template, named after the last part of its path.</summary>
    public static void Register(string path, Func<SceneObject> build) =>
        RegisterData(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Registers anything else; it is made anew for every load.</summary>
    public static void RegisterData(string path, Func<object> make) => entries[path] = make;

    public static T? Load<T>(string path) where T : class => (entries.GetValueOrDefault(path) ?? StandardFor(path))?.Invoke() as T;

    public static Template Template(string path) =>
        Load<Template>(path) ?? throw new ArgumentException($"There is no template \"{path}\".");

    static Func<object>? StandardFor(string path) =>
        entries.Where(entry => entry.Key.Split('*') is [var head, var tail]
                && path.Length >= head.Length + tail.Length
                && path.StartsWith(head, StringComparison.Ordinal)
                && path.EndsWith(tail, StringComparison.Ordinal))
            .OrderByDescending(entry => entry.Key.Length)
            .Select(entry => entry.Value)
            .FirstOrDefault();
}
