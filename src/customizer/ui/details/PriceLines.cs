namespace com.kestrova.customizer.view;

/// <summary>How an option's price is worded, alike beside the room and in the summary.</summary>
static class PriceLines
{
    /// <summary>As "6 uds. x 45€ unidad", with <paramref name="gap"/> before the "x"; empty unless it is sold by the unit.</summary>
    public static string UnitLine(this FeatureCustomizerVO feature, string gap)
    {
        if (!feature.RequiresQuantity)
            return "";
        var count = $"{feature.Quantity.Current} {Translate(feature.Quantity.QuantityType)}";
        return $"{count}{gap}x {feature.FormattedPriceString()} {Translate("unidad")}";
    }

    /// <summary>What the option adds to the total; empty when it is free.</summary>
    public static string Amount(this FeatureCustomizerVO feature) =>
        feature.RequiresQuantity ? feature.FormattedQuantityPriceString() : feature.HasPrice() ? feature.FormattedPriceString() : "";
}
