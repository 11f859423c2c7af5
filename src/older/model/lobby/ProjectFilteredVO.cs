namespace com.kestrova.lobby.model.vo;

/// <summary>One project's value for a filter.</summary>
public sealed class ProjectFilteredVO
{
    public string? projectId { get; set; }
    public string? filterValue { get; set; }
}
