namespace com.kestrova.lobby.model;

/// <summary>Reads the projects' own filter entries.</summary>
static class ProjectFilters
{
    const string CityFilter = "city";

    /// <summary>Gives each of the lobby's filters the value that each project names for it.</summary>
    public static void PairFilters(this LobbyModel model)
    {
        foreach (var filter in model.filters ?? [])
        {
            filter.projects =
            [
                .. from project in model.projects
                   from value in project.ValuesFor(filter.id)
                   select new ProjectFilteredVO { projectId = project.id, filterValue = value },
            ];
        }
    }

    /// <summary>
    /// Those of the projects whose "city" entry names the city. A lobby none of whose projects names a city that way
    /// has all of them in every city.
    /// </summary>
    public static List<ProjectVO> In(this List<ProjectVO> projects, string city, LobbyModel lobby) =>
        lobby.projects.Exists(project => project.ValuesFor(CityFilter).Any())
            ? projects.FindAll(project => project.ValuesFor(CityFilter).Contains(city))
            : projects;

    /// <summary>What a project says of itself besides its city, such as "En venta".</summary>
    public static IEnumerable<string> Traits(this ProjectVO project) => project.Values(entry => entry.id != CityFilter);

    static IEnumerable<string> ValuesFor(this ProjectVO project, string? filterId) => project.Values(entry => entry.id == filterId);

    static IEnumerable<string> Values(this ProjectVO project, Func<FilterVO, bool> wanted) =>
        (project.filters ?? []).Where(wanted).Select(entry => entry.value).OfType<string>();
}
