/*
 * The pieces of the share panel and of one network's button. The panel also carries the library of
 * templates for its buttons.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class SocialNetworkProperties : ButtonPanelProperties
{
    public required CanvasGroup CanvasGroup { get; init; }
    public required SocialNetworkButtonLibrary SocialNetworkButtonLibrary { get; init; }
}

public sealed class SocialNetworkButtonProperties : PrefabBehaviour
{
    public required Button Button { get; init; }
}

/// <summary>No view is bound to it.</summary>
public sealed class LobbyShareProperties : ButtonPanelProperties;
