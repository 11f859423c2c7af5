using com.kestrova.lobby.config;

namespace com.kestrova.lobby.command;

/// <summary>Selects a touched card's project and opens its panel, if it is of the kind that has one.</summary>
public sealed class OpenProjectThumbCommand : Command
{
    [Inject] public required ProjectVO projectVO { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required OpenProjectInfoSignal openProjectInfoSignal { get; init; }
    [Inject] public required SetFiltersEnabledSignal setFiltersEnabledSignal { get; init; }

    public override void Execute()
    {
        if (projectVO.type != ProjectThumbType.PROJECT_INFO)
            return;
        lobbyModel.selectedProject = projectVO;
        openProjectInfoSignal.Dispatch(projectVO);
        setFiltersEnabledSignal.Dispatch(false);
    }
}
