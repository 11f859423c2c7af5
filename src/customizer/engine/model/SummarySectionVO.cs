using com.kestrova.customizer.model.vo.summary;

namespace ccom.kestrova.customizer.model.vo.summary;

/// <summary>One section of the summary.</summary>
public sealed class SummarySectionVO
{
    public string? title { get; set; }
    public List<SummaryCategoryItemVO> categories { get; } = [];

    /// <summary>Linked categories are one purchase: the first gets the row, and each further one only adds its room to it.</summary>
    public void AddCategory(SummaryCategoryItemVO categoryItem)
    {
        var link = categoryItem.force_category;
        if (CategoryCustomizerVO.IsLink(link) && categories.Find(row => row.force_category == link) is { } linkedRow)
            linkedRow.affectedRooms.AddRange(categoryItem.affectedRooms.Take(1));
        else
            categories.Add(categoryItem);
    }
}
