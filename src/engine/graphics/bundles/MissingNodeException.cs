namespace Kestrova.Engine;

/// <summary>
/// A bundle that reads well but lacks a node that a document names, most often because the tool that packed it merged or
/// flattened the nodes and their names with them.
/// </summary>
public sealed class MissingNodeException(string node)
    : IOException($"The bundle has no node \"{node}\": it may have been merged away when the bundle was packed.")
{
    public string Node { get; } = node;
}
