/*
 * Gives the view of one share button the clickable part of its prefab.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class SocialNetworkButtonProperties : PrefabBehaviour
{
    public required Button Button { get; init; }
}
