using com.kestrova.lobby.view;

namespace com.kestrova.lobby.command;

/// <summary>Puts the lobby's screens in place of the loader.</summary>
public sealed class CreateLobbyViewsCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required HideAppPreloaderSignal hideAppPreloaderSignal { get; init; }
    [Inject] public required SendLobbyAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }

    public override void Execute()
    {
        contextView.Holding(new SceneObject("LobbyContainerView").With(new LobbyContainerView()));
        hideAppPreloaderSignal.Dispatch();
        sendAnalyticsEventSignal.Dispatch(new() { type = "LOBBY_OPENED" });
    }
}
