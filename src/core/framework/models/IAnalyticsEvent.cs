/*
 * Gives read-only access to an event's type and its optional value.
 */
namespace Kestrova.Framework.Models.Data;

public interface IAnalyticsEvent
{
    string Type { get; }

    string? Value { get; }
}
