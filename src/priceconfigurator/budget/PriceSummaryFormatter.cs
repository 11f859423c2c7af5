namespace com.kestrova.priceconfigurator.utils;

/// <summary>Writes out what a budget holds.</summary>
public static class PriceSummaryFormatter
{
    /// <summary>The header, a line for each chosen item, and then the extras under their own heading.</summary>
    /// <param name="includePrices">Adds the unit price to the items of which there are several.</param>
    public static string PrintSummary(PriceConfigVO priceConfig, bool includePrices)
    {
        var lines = priceConfig.prices.Where(item => item is { units: > 0, showInSummary: true }).ToLookup(item => item.isExtra, Line);
        var extras = lines.Contains(true) ? "\nEXTRAS\n" + string.Concat(lines[true]) : "";
        return $"{priceConfig.screensConfig.screen3.summaryHeader}\n{string.Concat(lines[false])}{extras}";

        string Line(PriceTypeVO item) =>
            item.units == 1 ? $"✓{item.summary}\n" : $"✓{item.summary} x {item.units}{(includePrices ? $" a {item.price}" : "")}\n";
    }

    public static string GetEmailSummary(PriceModel model) =>
        (model.priceConfig is null ? "" : PrintSummary(model.priceConfig, includePrices: true))
        + $"\n\nsuperficie: {model.area}\npisos: {model.flats}\ncoef: {model.coef}\nprecio coste: {model.costPrice}"
        + $"\nprecio+margen: {model.costWithMargin}\nprecio final: {model.finalPrice}";
}
