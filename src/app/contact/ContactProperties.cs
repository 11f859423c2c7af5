/*
 * Adds to the button panel's parts the canvas group and the templates that ContactView builds its
 * buttons from.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class ContactProperties : ButtonPanelProperties
{
    public required CanvasGroup CanvasGroup { get; init; }
    public required ContactButtonLibrary ContactButtonLibrary { get; init; }
}
