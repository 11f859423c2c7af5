namespace com.kestrova.lobby.view;

/// <summary>Holds the city choice and the lobby screen. It stays while they are gone for a project.</summary>
public sealed class LobbyContainerView : View;
