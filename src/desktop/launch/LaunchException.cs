namespace Kestrova.Desktop;

/// <summary>A reason why the app cannot start, worded as the one line that the user is shown.</summary>
public sealed class LaunchException(string message) : Exception(message);
