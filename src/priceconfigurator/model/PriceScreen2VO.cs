/*
 * Holds the captions of the optional items screen and its checks, in document order, with the JSON
 * keys for both. The left and right subheader keys end in lower case, unlike their constants'
 * names.
 */
namespace com.kestrova.priceconfigurator.model.vo.screen;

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
