namespace Kestrova.Application.Views.Lobby;

/// <summary>The hint under the tiles. Its fold is not remembered: every new lobby has it again.</summary>
public sealed class LobbyBottomBarView : PropertiesView<LobbyBottonBarProperties>
{
    public void Initialize() => Prefab.WireButtons();

    public void Dispose() => Prefab.UnwireButtons();
}
