namespace Kestrova.Engine;

/// <summary>A name from outside would have led out of its folder, or is longer than a file system takes.</summary>
public sealed class UnsafeNameException(string? name) : IOException($"\"{name}\" cannot name a file or folder here.");
