namespace com.kestrova.lobby;

/// <summary>How the lobby's canvases stack. The project viewer and the customizer lie between the screens and the loader.</summary>
static class LobbyOrder
{
    public const int Lobby = 100;
    public const int ProjectInfo = 110;
    public const int Cities = 120;
    public const int Loader = 500;
    public const int Crm = 510;
    public const int Message = 520;
}
