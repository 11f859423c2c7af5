/*
 * Holds what promotion tiles of both kinds have in common: identity, texts, market phase, place
 * and lobby image. PromotionFactory picks the concrete class from the element's type, and that
 * class extends Read with its own keys after calling this one. A subclass also overrides
 * GetPromotionTileType to return the same text the factory matched on.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IPromotionTile"/>
public abstract class PromotionTile : IPromotionTile, IReadableRecord
{
    public const string IdKey = "id";
    public const string VersionKey = "version";
    public const string TitleKey = "title";
    public const string DescriptionKey = "description";
    public const string StatusKey = "status";
    public const string IsFeaturedKey = "featured";
    public const string MarketTimeKey = "market_time";
    public const string CountryKey = "country";
    public const string ProvinceKey = "province";
    public const string CityKey = "city";
    public const string GeolocationKey = "geolocation";
    public const string LobbyImageUrlKey = "lobby_image_url";

    public string? Id { get; set; }
    public string? Version { get; set; }
    public string? Title { get; set; }
    public string? Description { get; set; }
    public string? Status { get; set; }
    public bool IsFeatured { get; set; }
    /// <summary>
    /// Kept as the raw text, unlike a category's type, which becomes an enum value; code that
    /// compares the two must map one to the other.
    /// </summary>
    public string? MarketTime { get; set; }
    public string? Country { get; set; }
    public string? Province { get; set; }
    public string? City { get; set; }
    public IGeolocation? Geolocation { get; set; }
    public string? LobbyImageUrl { get; set; }

    /// <summary>
    /// The empty text stands for a subclass that names no type; both tile classes override it with
    /// their TypeId.
    /// </summary>
    public virtual string GetPromotionTileType() => "";

    /// <summary>
    /// An override must call this method, or the shared properties stay at their defaults.
    /// </summary>
    public virtual void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Version = value.ReadText(VersionKey);
        Title = value.ReadText(TitleKey);
        Description = value.ReadText(DescriptionKey);
        Status = value.ReadText(StatusKey);
        IsFeatured = value.ReadBool(IsFeaturedKey);
        MarketTime = value.ReadText(MarketTimeKey);
        Country = value.ReadText(CountryKey);
        Province = value.ReadText(ProvinceKey);
        City = value.ReadText(CityKey);
        // As a type argument the name means the class Geolocation, not the property beside it,
        // whose type is the interface.
        Geolocation = value.ReadRecord<Geolocation>(GeolocationKey);
        LobbyImageUrl = value.ReadText(LobbyImageUrlKey);
    }
}
