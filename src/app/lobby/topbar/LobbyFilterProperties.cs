namespace AppAssetsCode.Properties.Lobby;

public sealed class LobbyFilterProperties : PrefabBehaviour
{
    public required Dropdown Dropdown { get; init; }

    /// <summary>Shows the filter's title or its choice.</summary>
    public required Label InputText { get; init; }
}
