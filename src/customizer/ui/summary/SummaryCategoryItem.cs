namespace com.kestrova.customizer.view.summary;

/// <summary>One line of the quotation: a category and the option chosen for it.</summary>
public sealed class SummaryCategoryItem : Component
{
    public required Label catTitle { get; init; }

    /// <summary>It owns its texture.</summary>
    public required Image thumb { get; init; }

    public required Label option { get; init; }
    public required Label description { get; init; }

    /// <summary>What the line adds to the total.</summary>
    public required Label price { get; init; }

    /// <summary>The count and the price of one, for an option sold by the unit.</summary>
    public required Label unitPrice { get; init; }

    /// <summary>The price in the list, before any count.</summary>
    public required Label total { get; init; }

    public required Label affectedRoomsText { get; init; }

    public void Init(string? categoryTitle, FeatureCustomizerVO selectedFeature, IReadOnlyList<string?> affectedRooms, bool showPrices)
    {
        catTitle.Text = Translate(categoryTitle);
        thumb.Texture = CustomizerAssetLoader.LoadCustomizerSprite(selectedFeature.img_small, size: 2048);
        option.Text = $"{Translate("OPCIÓN")} {Translate(selectedFeature.option)}";
        description.Text = $"<b>{Translate(selectedFeature.title)}</b>\n{Translate(selectedFeature.description)}";
        total.Text = showPrices ? selectedFeature.FormattedPriceString() : "";
        price.Text = showPrices ? selectedFeature.Amount() : "";
        unitPrice.Show(showPrices ? selectedFeature.UnitLine("\n") : "");
        affectedRoomsText.Show("");
    }

    public void Dispose() => thumb.Texture = null;
}
