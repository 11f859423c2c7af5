using Kestrova.CoreTech.Configuration;
using Kestrova.Framework.Models;
using Kestrova.Framework.StateMachine;

namespace Kestrova.Framework.Commands;

/// <summary>Undoes the opening of a promotion and shows the lobby. Its files stay on the device for the next visit.</summary>
public sealed class LeavePromotionCommand : Command
{
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IAssetsModel AssetsModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }

    public override void Execute()
    {
        ApplicationModel.ClosePromotion();
        StateMachine.ClearScreens();
        Stage.Load(Configuration.EmptyScene);
        AssetsModel.UnloadAssetBundle(unloadAllLoadedObjects: true);
        StateMachine.EnterLobby(AssetsModel);
    }
}
