/*
 * Adds to a place's parts the sales office button and its popup.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class LocationProperties : PlaceProperties
{
    public required Button OfficeDescriptionButon { get; init; }
    public required OfficeDescriptionProperties OfficeDescription { get; init; }
}
