namespace com.kestrova.priceconfigurator.model.vo.screen;

/// <summary>A choice of how many units of an item, both ends included.</summary>
/// <param name="priceTypeSpecialFirstOne">Whether the first unit is sold as <paramref name="priceTypeFirstOne"/> instead.</param>
public sealed record ComboVO(
    string? title, string? priceType, bool priceTypeSpecialFirstOne, string? priceTypeFirstOne, int minOptionValue, int maxOptionValue);
