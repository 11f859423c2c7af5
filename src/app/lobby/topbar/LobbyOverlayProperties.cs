/*
 * Gives the lobby's overlay its own type to bind, adding nothing to FoldAwayProperties.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class LobbyOverlayProperties : FoldAwayProperties;
