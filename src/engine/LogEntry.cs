/*
 * One logged event; its text shows the exception, if any, instead of Message.
 */
namespace Kestrova.Engine;

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level.ToString().ToLowerInvariant()}: {Exception?.ToString() ?? Message}";
}
