namespace Kestrova.Engine;

/// <summary>
/// The versions of a building's bundle that a folder keeps beside the newest: while the newest lacks its building, the one
/// stored before it is opened in its place, and the others go only once one has opened with its building.
/// </summary>
public static class KeptVersions
{
    /// <summary>The other files of the folder that holds <paramref name="path"/>, the one stored last first.</summary>
    public static IEnumerable<string> Besides(string path) => DataFolder.ListFiles(Path.GetDirectoryName(path)!)
        .Where(file => file != path)
        .OrderByDescending(File.GetLastWriteTimeUtc)
        .ThenByDescending(file => file, StringComparer.Ordinal);

    /// <summary>Says in the log why the newer version is not shown, and which one is.</summary>
    public static void LogStandIn(string newer, string older, Exception fault) =>
        Log.Warning($"The bundle \"{newer}\" cannot be shown, and \"{older}\", stored before it, is opened in its place: "
            + fault.Message);
}
