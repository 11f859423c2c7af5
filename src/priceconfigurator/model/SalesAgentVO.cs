/*
 * Pairs an agent's id with a name; either may be null.
 */
namespace com.kestrova.priceconfigurator.model.vo;

public sealed record SalesAgentVO(string? id, string? name)
{
    public const string IdKey = "id";
    public const string NameKey = "name";
}
