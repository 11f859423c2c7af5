/*
 * Calls through HttpConnectionService and reads the answer as JSON into T.
 */
namespace Kestrova.CoreTech.HttpConnection.Impl;

public sealed class InitService<T> : JsonService<T> where T : IReadableRecord, new();
