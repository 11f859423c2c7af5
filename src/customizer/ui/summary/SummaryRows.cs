namespace com.kestrova.customizer.view.summary;

/// <summary>The letterhead: the title, the promotion and the configuration's code.</summary>
public sealed class SummaryUserHeader : Component
{
    public required Label TitleText { get; init; }
    public required Label CodeText { get; init; }
    public required Label PromotionText { get; init; }

    public void Init(CustomizerGeneralVO general, string? configCode)
    {
        TitleText.Text = Translate("RESUMEN CONFIGURACIÓN");
        PromotionText.Text = general.Description;
        ShowCode(configCode);
    }

    /// <summary>Shows the code that loads these very choices, and no line at all while there is none.</summary>
    public void ShowCode(string? configCode) =>
        CodeText.Show(configCode is null ? "" : $"{Translate("código configuración")}: {configCode}");
}

public sealed class SummaryRegisteredUserHeader : Component
{
    public required Label ClientText { get; init; }
    public required Label FlatNameText { get; init; }
    public required Label TipologyText { get; init; }

    public void Init(CustomizerGeneralVO general)
    {
        ClientText.Text = $"{Translate("Cliente")}: <b>{general.UserName}</b>";
        FlatNameText.Text = $"{Translate("Vivienda")}: <b>{general.PriceName}</b>";
        TipologyText.Text = $"{Translate("Tipología")}: <b>{general.PricesType}</b>";
    }
}

public sealed class SummarySectionHeader : Component
{
    public required Label titleText { get; init; }

    public void Init(string? title) => titleText.Text = Translate(title);
}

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
