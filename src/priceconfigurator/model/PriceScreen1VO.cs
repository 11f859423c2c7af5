namespace com.kestrova.priceconfigurator.model.vo.screen;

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
