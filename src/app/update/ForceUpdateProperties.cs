/*
 * Carries the label and buttons from the template that builds them to the view that drives them.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class ForceUpdateProperties : PrefabBehaviour
{
    public required Label Message { get; init; }
    public required Button DownloadButton { get; init; }
    public required Button CloseButton { get; init; }
}
