namespace com.kestrova.utils;

public static class CurrencyFormatter
{
    /// <summary>Rounded up to whole euros, as "3.861€".</summary>
    public static string NumberToEuroCurrency(float number) => PriceText.Euros(MathF.Ceiling(number));
}
