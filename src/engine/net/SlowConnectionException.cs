namespace Kestrova.Engine;

/// <summary>A call that did not arrive whole in its time, or that fell below the pace of a file.</summary>
public sealed class SlowConnectionException() : TimeoutException("The connection is too slow.");
