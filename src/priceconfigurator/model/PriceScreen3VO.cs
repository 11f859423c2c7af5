/*
 * Carries the texts of the price screen and the parsed client form, whose key names an array
 * rather than a text, plus the JSON keys.
 */
using com.kestrova.model.vo.leads;

namespace com.kestrova.priceconfigurator.model.vo.screen;

/// <summary>The screen with the price and the client's form.</summary>
public sealed record PriceScreen3VO(string? summaryHeader, UserDataVO form, string? back, string? send, string? discountTitle)
{
    public const string SummaryHeaderKey = "summaryHeader";
    public const string UserDataKey = "userData";
    public const string BackKey = "back";
    public const string SendKey = "send";
    public const string DiscountTitleKey = "discountTitle";
}
