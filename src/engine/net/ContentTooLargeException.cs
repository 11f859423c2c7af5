namespace Kestrova.Engine;

/// <summary>An answer that announces or brings more than the call may hold.</summary>
public sealed class ContentTooLargeException(long bytes, long most)
    : Exception($"The answer holds {bytes} bytes or more, beyond the {most} that it may.");
