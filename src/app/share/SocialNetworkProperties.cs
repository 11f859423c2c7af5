/*
 * Adds the canvas group and the button templates to what the base panel already gives.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class SocialNetworkProperties : ButtonPanelProperties
{
    public required CanvasGroup CanvasGroup { get; init; }
    public required SocialNetworkButtonLibrary SocialNetworkButtonLibrary { get; init; }
}
