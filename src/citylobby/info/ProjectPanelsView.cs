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
