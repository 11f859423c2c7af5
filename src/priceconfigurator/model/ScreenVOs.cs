using com.kestrova.model.vo.leads;

namespace com.kestrova.priceconfigurator.model.vo.screen;

public sealed record PriceScreenConfigVO(string? homeTitle, PriceScreen1VO screen1, PriceScreen2VO screen2, PriceScreen3VO screen3)
{
    public const string HomeScreenKey = "homescreen";
    /// <summary>The title's key within the "homescreen" block.</summary>
    public const string HomeTitleKey = "title";
    public const string Screen1Key = "screen1";
    public const string Screen2Key = "screen2";
    public const string Screen3Key = "screen3";
}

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
    string? next)
{
    public const string Header1Key = "header1";
    public const string Input1TitleKey = "input1Title";
    public const string Input1PlaceholderKey = "input1Placeholder";
    public const string Input2TitleKey = "input2Title";
    public const string Input2PlaceholderKey = "input2Placeholder";
    public const string Header2Key = "header2";
    public const string Combo1Key = "combo1";
    public const string Combo2Key = "combo2";
    public const string NextKey = "next";
}

/// <summary>The screen of optional items.</summary>
public sealed record PriceScreen2VO(
    string? header1,
    string? header2,
    string? header3,
    string? subheader3left,
    string? subheader3right,
    string? back,
    string? calculate,
    List<CheckVO> checks)
{
    public const string Header1Key = "header1";
    public const string Header2Key = "header2";
    public const string Header3Key = "header3";
    public const string Subheader3LeftKey = "subheader3left";
    public const string Subheader3RightKey = "subheader3right";
    public const string BackKey = "back";
    public const string CalculateKey = "calculate";
    public const string ChecksKey = "checks";
}

/// <summary>The screen with the price and the client's form.</summary>
public sealed record PriceScreen3VO(string? summaryHeader, UserDataVO form, string? back, string? send, string? discountTitle)
{
    public const string SummaryHeaderKey = "summaryHeader";
    public const string UserDataKey = "userData";
    public const string BackKey = "back";
    public const string SendKey = "send";
    public const string DiscountTitleKey = "discountTitle";
}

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

/// <summary>An item that is taken once or not at all.</summary>
/// <param name="enabled">Whether it starts ticked.</param>
public sealed record CheckVO(string? title, string? priceType, bool enabled)
{
    public const string TitleKey = "title";
    public const string PriceTypeKey = "priceType";
    public const string EnabledKey = "enabled";
}
