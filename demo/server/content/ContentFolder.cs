using System.Collections.Concurrent;

namespace Kestrova.Demo;

/// <summary>The files of demo/content, which the build copies beside the executable. Each is read once.</summary>
static class ContentFolder
{
    const string BaseKey = "$base";

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "sample-content");
    static readonly ConcurrentDictionary<string, byte[]> Cache = new();

    public static byte[] Bytes(string file) => Cache.GetOrAdd(file, name => File.ReadAllBytes(Path.Combine(Folder, name)));

    /// <summary>The files directly in a folder, whose name ends in "/", as paths under the content folder.</summary>
    public static IEnumerable<string> Files(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(Folder, folder));
        return directory.Exists ? directory.GetFiles().Select(file => folder + file.Name).Order(StringComparer.Ordinal) : [];
    }

    /// <summary>
    /// A fresh copy of a JSON file. An object that holds "$base" stands for that other file, with the object's own
    /// members laid over it, so that what several documents share is written once.
    /// </summary>
    public static JsonNode Document(string file) => Expand(JsonNode.Parse(Bytes(file)))!;

    static JsonNode? Expand(JsonNode? node)
    {
        if (node is not JsonObject members)
        {
            return node is JsonArray items ? new JsonArray([.. items.Select(Expand)]) : node?.DeepClone();
        }

        var own = new JsonObject(members
            .Where(member => member.Key != BaseKey)
            .Select(member => KeyValuePair.Create(member.Key, Expand(member.Value))));
        return members[BaseKey] is { } baseFile ? Overlay(Document((string)baseFile!), own) : own;
    }

    static JsonNode Overlay(JsonNode under, JsonObject over)
    {
        foreach (var (key, value) in over)
        {
            if (value is JsonObject inner && under[key] is JsonObject innerUnder)
            {
                Overlay(innerUnder, inner);
            }
            else
            {
                under[key] = value?.DeepClone();
            }
        }

        return under;
    }
}
