namespace AppAssetsCode.Properties.Lobby;

/// <summary>No view is bound to it.</summary>
public sealed class LobbyContactProperties : ButtonPanelProperties;
