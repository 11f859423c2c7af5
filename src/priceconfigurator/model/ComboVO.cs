namespace com.kestrova.priceconfigurator.model.vo.screen;

/// <summary>A choice of how many units of an item, both ends included.</summary>
/// <param name="priceTypeSpecialFirstOne">Whether the first unit is sold as <paramref name="priceTypeFirstOne"/> instead.</param>
public sealed record ComboVO(
    string? title, string? priceType, bool priceTypeSpecialFirstOne, string? priceTypeFirstOne, int minOptionValue, int maxOptionValue)
{
    public const string TitleKey = "title";
    public const string PriceTypeKey = "priceType";
    public const string PriceTypeSpecialFirstOneKey = "priceTypeSpecialFirstOne";
    public const string PriceTypeFirstOneKey = "priceTypeFirstOne";
    public const string MinOptionValueKey = "minOptionValue";
    public const string MaxOptionValueKey = "maxOptionValue";
}
