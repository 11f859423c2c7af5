namespace Kestrova.CoreTech.HttpConnection.Impl;

/// <summary>The server answered, with a status that the service does not take for an answer.</summary>
public sealed class HttpStatusException(HttpAnswer answer) : Exception($"The server answered {answer.Problem}.");
