/*
 * Makes a panel for each project at the start and shows the one that a signal names; a project not
 * in the list has index -1, for which no panel is shown.
 */
namespace com.kestrova.lobby.view;

public sealed class ProjectPanelsMediator : Mediator
{
    [Inject] public required ProjectPanelsView view { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required OpenProjectInfoSignal openProjectInfoSignal { get; init; }

    protected override void OnRegister()
    {
        view.Populate(lobbyModel.projects.Count);
        openProjectInfoSignal.Listen(this, project => view.Show(lobbyModel.projects.IndexOf(project)));
    }
}
