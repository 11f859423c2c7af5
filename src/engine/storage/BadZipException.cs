namespace Kestrova.Engine;

/// <summary>A zip is damaged, is too large, or has an entry that would lead out of its folder.</summary>
public sealed class BadZipException(string message, Exception? cause = null) : IOException(message, cause);
