/*
 * Fetches a JSON document through HttpConnectionService and reads it into T.
 */
namespace Kestrova.CoreTech.HttpConnection.Impl;

public sealed class PromotionService<T> : JsonService<T> where T : IReadableRecord, new();
