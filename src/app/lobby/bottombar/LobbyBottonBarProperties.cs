/*
 * Gives the bottom bar its own type to bind, adding nothing to FoldAwayProperties.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class LobbyBottonBarProperties : FoldAwayProperties;
