namespace Kestrova.Engine;

/// <summary>The debug log. It keeps nothing: whoever runs the app listens to <see cref="Written"/>.</summary>
public static class Log
{
    static Log() => RunState.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Debug(string? message) => Written?.Invoke(new(LogLevel.Debug, message ?? ""));

    public static void Warning(string? message) => Written?.Invoke(new(LogLevel.Warning, message ?? ""));

    public static void Error(string? message) => Written?.Invoke(new(LogLevel.Error, message ?? ""));

    public static void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs one handler so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
