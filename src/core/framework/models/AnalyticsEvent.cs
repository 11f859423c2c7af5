/*
 * Pairs an event type with an optional value as a record, so two with equal contents compare
 * equal.
 */
namespace Kestrova.Framework.Models.Data.Impl;

public sealed record AnalyticsEvent(string Type, string? Value) : IAnalyticsEvent;
