namespace com.kestrova.customizer.model.vo.summary;

/// <summary>One row of the summary: a category and what was chosen for it.</summary>
public sealed class SummaryCategoryItemVO
{
    public string? id { get; set; }
    public string? categoryTitle { get; set; }
    public string? force_category { get; set; }

    /// <summary>The titles of the rooms that show the choice.</summary>
    public List<string?> affectedRooms { get; set; } = [];

    public FeatureCustomizerVO? selectedFeature { get; set; }
}
