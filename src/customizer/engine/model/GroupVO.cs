using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.customizer.model.vo.summary;

/// <summary>The categories that the summary lists under one heading.</summary>
public sealed class GroupVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string CategoriesKey = "categories";
    public const string CategoryIdKey = "cat_id";

    public string? id { get; set; }
    public string? title { get; set; }
    public List<string?> categoryIds { get; set; } = [];

    /// <summary>Reads the group's texts; the parser adds its category ids.</summary>
    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
    }
}
