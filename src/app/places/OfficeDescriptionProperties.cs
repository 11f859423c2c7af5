/*
 * Gives OfficeDescriptionView the popup's text label and close button.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class OfficeDescriptionProperties : PrefabBehaviour
{
    public required Button CloseButton { get; init; }
    public required Label Description { get; init; }
}
