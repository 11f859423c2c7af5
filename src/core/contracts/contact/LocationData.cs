/*
 * Holds the contact details and map links of one place, as text taken straight from a JSON object.
 * Read looks up each key by name and stores the result in the matching property, with no link
 * between one value and another. A missing entry therefore shows up as null in its own property
 * only, and callers have to allow for that on all of them, Id included.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="ILocationData"/>
public sealed class LocationData : ILocationData, IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string DescriptionKey = "description";
    public const string AppMapUrlKey = "app_map_url";
    public const string GoogleMapUrlKey = "google_map_url";
    public const string DirectionUrlKey = "direction_url";
    public const string PhoneKey = "phone";
    public const string AddressKey = "address";
    public const string EmailKey = "email";
    public const string WebTitleKey = "web_title";
    public const string WebUrlKey = "web_url";
    public const string OfficeDescriptionKey = "office_description";

    public string? Id { get; set; }
    public string? Title { get; set; }
    public string? Description { get; set; }
    public string? AppMapUrl { get; set; }
    public string? GoogleMapUrl { get; set; }
    public string? DirectionUrl { get; set; }
    public string? Phone { get; set; }
    public string? Address { get; set; }
    public string? Email { get; set; }
    public string? WebTitle { get; set; }
    public string? WebUrl { get; set; }
    public string? OfficeDescription { get; set; }

    /// <summary>
    /// Overwrites all the properties, so reading a second document into the same object turns
    /// values it lacks into null. If a value of the wrong kind throws, the properties assigned
    /// before it keep their new values.
    /// </summary>
    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Title = value.ReadText(TitleKey);
        Description = value.ReadText(DescriptionKey);
        AppMapUrl = value.ReadText(AppMapUrlKey);
        GoogleMapUrl = value.ReadText(GoogleMapUrlKey);
        DirectionUrl = value.ReadText(DirectionUrlKey);
        Phone = value.ReadText(PhoneKey);
        Address = value.ReadText(AddressKey);
        Email = value.ReadText(EmailKey);
        WebTitle = value.ReadText(WebTitleKey);
        WebUrl = value.ReadText(WebUrlKey);
        OfficeDescription = value.ReadText(OfficeDescriptionKey);
    }
}
