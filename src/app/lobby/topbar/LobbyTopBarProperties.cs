/*
 * Holds the references through which LobbyTopBarView reaches the bar: two containers that it fills
 * at run time, the template libraries it fills them from, and the buttons, panels and overlay that
 * it wires.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class LobbyTopBarProperties : PrefabBehaviour
{
    public required SceneObject ContainerCategories { get; init; }
    public required SceneObject ContainerFilters { get; init; }
    public required LobbyCategoryLibrary LobbyCategoryLibrary { get; init; }
    public required LobbyFilterLibrary LobbyFilterLibrary { get; init; }
    public required Label HeaderText { get; init; }
    public required SocialNetworkProperties SocialNetworkProperties { get; init; }
    public required ContactProperties ContactProperties { get; init; }
    public required Button ShareButton { get; init; }
    public required Button ContactButton { get; init; }
    public required LobbyOverlayProperties Overlay { get; init; }
}
