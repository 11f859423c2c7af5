/*
 * Keeps the filtered projects in step with the filter bar. Execute stores the choice, rebuilds the
 * filtered list from all projects and dispatches reloadProjectsSignal, so listeners read a
 * finished list.
 */
namespace com.kestrova.lobby.command;

/// <summary>Records a filter's choice, or clears them all, and lists the projects that pass.</summary>
public sealed class ApplyFiltersCommand : Command
{
    public const int ShowAll = -1;

    /// <summary>The bar has two boxes; further filters are ignored.</summary>
    const int FiltersInUse = 2;

    [Inject] public required int filterNum { get; init; }
    [Inject] public required string valueSelected { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required ReloadProjectsSignal reloadProjectsSignal { get; init; }

    /// <summary>
    /// Without filters the list is empty, and then every project passes.
    /// </summary>
    List<FilterVO> Filters => lobbyModel.filters ?? [];

    public override void Execute()
    {
        if (filterNum == ShowAll)
        {
            lobbyModel.AddAllFilteredProjects();
            Filters.ForEach(filter => filter.currentFilter = null);
        }
        else
        {
            // A number outside the list records nothing, such as 2 with two filters, but the
            // projects are still listed anew by the earlier choices.
            Filters.ElementAtOrDefault(filterNum)?.currentFilter = valueSelected;
            // Emptied first, because projects are added one by one and those that no longer pass
            // would otherwise stay.
            lobbyModel.ClearFilteredProjects();
            foreach (var project in lobbyModel.projects.Where(ValidateFilters))
                lobbyModel.AddFilteredProjectById(project.id);
        }
        reloadProjectsSignal.Dispatch();
    }

    bool ValidateFilters(ProjectVO project) => Filters.Take(FiltersInUse).All(filter => filter.validateProject(project));
}
