using com.kestrova.model.vo.leads;

namespace com.kestrova.priceconfigurator.model.vo.screen;

public sealed record PriceScreenConfigVO(string? homeTitle, PriceScreen1VO screen1, PriceScreen2VO screen2, PriceScreen3VO screen3);

/// <summary>The screen that asks for the area (input 1), the flats (input 2) and two counts.</summary>
public sealed record PriceScreen1VO(
    string? header1,
    string? input1Title,
    string? input1Placeholder,
    string? input2Title,
    string? input2Placeholder,
    string? header2,
    ComboVO combo1,
    ComboVO combo2,
    string? next);

/// <summary>The screen of optional items.</summary>
public sealed record PriceScreen2VO(
    string? header1,
    string? header2,
    string? header3,
    string? subheader3left,
    string? subheader3right,
    string? back,
    string? calculate,
    List<CheckVO> checks);

/// <summary>The screen with the price and the client's form.</summary>
public sealed record PriceScreen3VO(string? summaryHeader, UserDataVO form, string? back, string? send, string? discountTitle);

/// <summary>A choice of how many units of an item, both ends included.</summary>
/// <param name="priceTypeSpecialFirstOne">Whether the first unit is sold as <paramref name="priceTypeFirstOne"/> instead.</param>
public sealed record ComboVO(
    string? title, string? priceType, bool priceTypeSpecialFirstOne, string? priceTypeFirstOne, int minOptionValue, int maxOptionValue);

/// <summary>An item that is taken once or not at all.</summary>
/// <param name="enabled">Whether it starts ticked.</param>
public sealed record CheckVO(string? title, string? priceType, bool enabled);
