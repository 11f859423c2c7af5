using Kestrova.CoreTech.DataContracts;
using Kestrova.Framework.Models;
using Kestrova.Framework.Models.Types;
using Kestrova.Framework.StateMachine;

namespace Kestrova.Framework.Commands;

/// <summary>Hands a menu entry's subject to the model and shows its screen. An entry that leads nowhere moves nothing.</summary>
public sealed class MenuChangedCommand : Command
{
    [Inject] public required IMenuOption MenuOption { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }

    public override void Execute()
    {
        // Going to no state would show nothing new, yet lose the way back from the next popup.
        if (MenuOption.State == StateType.None)
            return;

        if (Prepare())
            StateMachine.TransitionToState(MenuOption.State);
        else
            Log.Warning($"The menu entry \"{MenuOption.Title}\" ({MenuOption.State}, \"{MenuOption.Id}\") has nothing to show.");
    }

    bool Prepare()
    {
        switch (MenuOption.State)
        {
            case StateType.Promotion_Orbit:
                return ApplicationModel.CurrentPromotion?.OrbitData is not null;
            case StateType.Promotion_Panoramic:
                return ChooseRoom();
            case StateType.Lobby_Main:
                ApplicationModel.CurrentMenuOption = null;
                break;
            case StateType.Lobby_Office:
                ApplicationModel.SetCurrentLobbyLocation(ApplicationModel.GetLobbyLocation(MenuOption.Id));
                break;
            case StateType.Promotion_Render:
                ApplicationModel.SetRenderImage(MenuOption.Id);
                break;
        }
        return true;
    }

    bool ChooseRoom()
    {
        if (ApplicationModel.GetPanoramicCategory(MenuOption.Id)?.Rooms is not [var room, ..])
            return false;
        ApplicationModel.SetPanoramicRoom(room);

        // The aerial and orbit screens record themselves whenever they are shown.
        if (ApplicationModel.ScreenBeforePanoramic == StateType.None)
            ApplicationModel.ScreenBeforePanoramic = StateType.Promotion_Intro;
        return true;
    }
}
