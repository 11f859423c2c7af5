namespace com.kestrova.customizer.view.summary;

/// <summary>The total of a section, or of the whole configuration.</summary>
public sealed class SummaryTotalCategoryItem : Component
{
    public required Label totalTitle { get; init; }
    public required Label totalValue { get; init; }

    public void Init(string? categoryTitle, string totalPriceCategory)
    {
        totalTitle.Text = $"{Translate("TOTAL")} {Translate(categoryTitle)?.ToUpperInvariant()}";
        totalValue.Text = totalPriceCategory;
    }

    /// <summary>Sets the last line apart from the sections' totals.</summary>
    public void ShowAsGrandTotal()
    {
        totalValue.Style = Fonts.Title;
        totalValue.Object.Parent!.Pad((24, 18)).Background(Palette.Ink, Metrics.ControlRadius).Ink(Color.White);
    }
}
