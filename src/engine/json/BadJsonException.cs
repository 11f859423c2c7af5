namespace Kestrova.Engine;

/// <summary>A document, as text or in binary form, is damaged, or holds a value of the wrong kind.</summary>
public sealed class BadJsonException(string message, Exception? cause = null) : Exception(message, cause);
