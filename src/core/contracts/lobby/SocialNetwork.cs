/*
 * Carries one share target, whose id and URL Read takes from an element of the lobby's "social"
 * list.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="ISocialNetwork"/>
public sealed class SocialNetwork : ISocialNetwork, IReadableRecord
{
    public const string IdKey = "id";
    public const string UrlKey = "url";

    public string? Id { get; set; }
    public string? Url { get; set; }

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Url = value.ReadText(UrlKey);
    }
}
