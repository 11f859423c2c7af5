/*
 * Lists the lobby's states with their layers and templates as data for a state machine, and adds
 * the shared states at the end.
 */
namespace Kestrova.Application.Templates;

/// <summary>The screens that can be reached while no promotion is open.</summary>
static class LobbyStates
{
    public static readonly Template Lobby = new(PrefabNames.View_Lobby, () =>
        Ui.Column(TopBarTemplates.TopBar.Build(), TileTemplates.Scroller().Grow(), BottomBarTemplates.BottomBar.Build())
            .Gap(0).Background(Palette.Paper));

    /// <summary>
    /// Each read builds a new object, while the Lobby template in it is one shared instance.
    /// </summary>
    public static StateMachineData Data => new()
    {
        Menu = MenuTemplates.OverPaper,
        States =
        [
            new(StateType.Lobby_Main, ScreenLayer.Screen, Lobby) { ShowMenu = true },
            new(StateType.Lobby_ForceUpdate, ScreenLayer.Screen, UpdateTemplates.ForceUpdate),
            SharedStates.Popup(StateType.Lobby_ComingSoon, FormTemplates.ComingSoon),
            .. SharedStates.Everywhere,
        ],
    };
}
