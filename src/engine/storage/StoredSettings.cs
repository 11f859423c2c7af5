using System.Text;

namespace Kestrova.Engine;

/// <summary>
/// Texts and integers by key that last from run to run. Each change is on disk when its call returns, so there is nothing
/// to flush. Trouble with the file is logged, and the run goes on with what it has in memory. Main thread only.
/// </summary>
public static class StoredSettings
{
    const string FileName = "settings.json";

    static DataNode? values;

    static StoredSettings() => RunState.OnReset(Forget);

    static DataNode Values => values ??= Load();

    /// <summary>The empty text when nothing is stored.</summary>
    public static string GetText(string key) => Values[key].Text ?? "";

    /// <summary>0 when no integer is stored.</summary>
    public static int GetInt(string key) => Values[key].Int;

    public static void SetText(string key, string? text) => Set(key, text ?? "");

    public static void SetInt(string key, int number) => Set(key, number);

    internal static void Forget() => values = null;

    static void Set(string key, DataNode value)
    {
        Values[key] = value;
        try
        {
            DataFolder.Write(DataFolder.PathOf(FileName), Encoding.UTF8.GetBytes(Values.ToString()));
        }
        catch (IOException error)
        {
            Log.Warning($"The settings could not be saved: {error.Message}");
        }
    }

    static DataNode Load()
    {
        var path = DataFolder.PathOf(FileName);
        if (!DataFolder.FileExists(path))
            return new();

        try
        {
            if (DataNode.TryParse(Encoding.UTF8.GetString(DataFolder.Read(path))) is { IsObject: true } stored)
                return stored;

            DataFolder.SetAside(path);
            Log.Warning("The settings were damaged and have been set aside.");
        }
        catch (IOException error)
        {
            Log.Warning($"The settings could not be read: {error.Message}");
        }
        return new();
    }
}
