/*
 * Holds the texts and the two combos of the inputs screen, along with the JSON keys they are read
 * by. PriceConfigParser fills it by position, and the view shows a null text as empty. The keys
 * must match downloaded and stored documents alike.
 */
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
