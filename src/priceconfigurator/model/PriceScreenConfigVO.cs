/*
 * Groups the home title and the three numbered screens' contents, so that each screen's mediator
 * can pick its own part when it populates.
 */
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
