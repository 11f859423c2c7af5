namespace com.kestrova.lobby.view;

/// <summary>Holds one info panel for each project, in the order of the lobby's list.</summary>
public sealed class ProjectPanelsView : View
{
    readonly List<ProjectInfoView> panels = [];

    public void Populate(int projectCount)
    {
        for (var index = 0; index < projectCount; index++)
        {
            var panel = ResourceCatalog.Template(LobbyResources.ProjectInfo).Instantiate(Object).Require<ProjectInfoView>();
            panel.projectCounter = index;
            panels.Add(panel);
        }
    }

    public void Show(int projectIndex) => panels.ElementAtOrDefault(projectIndex)?.Show();
}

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
