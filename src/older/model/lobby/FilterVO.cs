namespace com.kestrova.lobby.model.vo;

/// <summary>A filter of the project list, or one project's entry for such a filter.</summary>
public sealed class FilterVO
{
    public string? id { get; set; }

    public string? value { get; set; }

    public List<ProjectFilteredVO> projects { get; set; } = [];

    /// <summary>The chosen value; null for any.</summary>
    public string? currentFilter { get; set; }

    /// <summary>Each value once, in the order of first appearance.</summary>
    public List<string> GetUniqueFilterValues() => [.. projects.Select(entry => entry.filterValue).OfType<string>().Distinct()];

    /// <summary>A project without an entry never passes, even when no value is chosen.</summary>
    public bool validateProject(ProjectVO project) =>
        projects.Exists(entry => entry.projectId == project.id && (currentFilter is null || entry.filterValue == currentFilter));
}

/// <summary>One project's value for a filter.</summary>
public sealed class ProjectFilteredVO
{
    public string? projectId { get; set; }
    public string? filterValue { get; set; }
}
