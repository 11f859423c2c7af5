namespace Kestrova.Engine;

/// <summary>
/// A whole bundle that needs a glTF extension which this app does not read. Unlike a damaged one it is no better when fetched
/// again: only a new version of it helps.
/// </summary>
public sealed class UnsupportedBundleException(string extension)
    : IOException($"It needs the glTF extension {extension}, which this app does not read.")
{
    public string Extension { get; } = extension;
}
