namespace Kestrova.Engine;

/// <summary>How a call ended. <see cref="Finished"/> means that a whole answer arrived, whatever its status.</summary>
public enum HttpState { Finished, Error, Aborted, ConnectionTimedOut, TimedOut }
