using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.lobby.model.vo;

/// <summary>A filter of the project list, or one project's entry for such a filter.</summary>
public sealed class FilterVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string ValueKey = "value";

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

    /// <summary>The filters of a list; null when it is absent.</summary>
    public static List<FilterVO>? ReadAll(TypedNode list) => list.IsNull ? null : [.. list.AsArray().Select(Json.ToObject<FilterVO>)];

    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        this.value = value.ReadText(ValueKey);
    }
}
