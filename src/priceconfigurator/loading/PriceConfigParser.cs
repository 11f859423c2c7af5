/*
 * Builds a PriceConfigVO from a JSON document, whether just downloaded or read back from local
 * storage. Parse reads the top-level values and hands each nested block to a helper, down to the
 * combos and checks of the screens. Required lists and blocks throw BadJsonException when absent,
 * which the model's storage loading catches to report that the copy is unusable. The result is
 * built in one expression, so a failure leaves no half-filled configuration behind.
 */
using com.kestrova.model.vo;
using com.kestrova.util;
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.priceconfigurator.utils;

/// <summary>Reads a price configuration document, forgiving in its values as stored documents are.</summary>
public static class PriceConfigParser
{
    /// <exception cref="BadJsonException">One of the document's lists is missing, or a divisor is 0.</exception>
    public static PriceConfigVO Parse(DataNode document)
    {
        var root = TypedNode.Forgiving(document);
        return new()
        {
            version = root.ReadText(PriceConfigVO.VersionKey),
            margin = root.ReadFloat(PriceConfigVO.MarginKey),
            sales = root.ReadFloat(PriceConfigVO.SalesKey),
            areaBaseDivisor = Divisor(root, PriceConfigVO.AreaBaseDivisorKey),
            flatBaseDivisor = Divisor(root, PriceConfigVO.FlatBaseDivisorKey),
            intervals = ParseIntervals(root.RequiredArray(PriceConfigVO.IntervalsKey).AsArray()),
            prices = ParsePriceTypes(root.RequiredArray(PriceConfigVO.PricesKey).AsArray()),
            screensConfig = ParsePriceScreenConfig(root.Required(PriceConfigVO.ScreensKey)),
        };
    }

    /// <summary>
    /// Rejects 0 while reading, so that no configuration with a zero divisor gets into use. For
    /// example, 250 is returned and then widened to float by the property, while 0 throws with the
    /// key in the message. Negative numbers pass.
    /// </summary>
    static int Divisor(TypedNode root, string key) =>
        root.ReadInt(key) is not 0 and var divisor ? divisor : throw new BadJsonException($"\"{key}\" must be a whole number other than 0.");

    /// <summary>
    /// Rows keep the document's order; they are neither sorted nor checked for overlaps here.
    /// </summary>
    static List<IntervalCoefVO> ParseIntervals(IEnumerable<TypedNode> intervals) =>
    [
        .. intervals.Select(interval => new IntervalCoefVO(
            interval.ReadInt(IntervalCoefVO.MaxFlatsKey), interval.ReadInt(IntervalCoefVO.MaxAreaKey), interval.ReadFloat(IntervalCoefVO.CoefKey))),
    ];

    /// <summary>
    /// The summary text is kept only for items shown in the summary and is null for the others,
    /// even if the document has one. Units are not read: they start at 0, which a required item
    /// reports as 1.
    /// </summary>
    static List<PriceTypeVO> ParsePriceTypes(IEnumerable<TypedNode> prices) =>
    [
        .. prices.Select(item => new PriceTypeVO
        {
            type = item.ReadText(PriceTypeVO.TypeKey),
            price = item.ReadInt(PriceTypeVO.PriceKey),
            includesCoef = item.ReadBool(PriceTypeVO.IncludesCoefKey),
            required = item.ReadBool(PriceTypeVO.RequiredKey),
            showInSummary = item.ReadBool(PriceTypeVO.ShowInSummaryKey),
            summary = item.ReadBool(PriceTypeVO.ShowInSummaryKey) ? item.ReadText(PriceTypeVO.SummaryKey) : null,
            isExtra = item.ReadBool(PriceTypeVO.IsExtraKey),
        }),
    ];

    /// <summary>
    /// The home title sits one level down, in its own block, so that block is required just like
    /// the three screens.
    /// </summary>
    static PriceScreenConfigVO ParsePriceScreenConfig(TypedNode screens) => new(
        screens.Required(PriceScreenConfigVO.HomeScreenKey).ReadText(PriceScreenConfigVO.HomeTitleKey),
        ParseScreen1(screens.Required(PriceScreenConfigVO.Screen1Key)),
        ParseScreen2(screens.Required(PriceScreenConfigVO.Screen2Key)),
        ParseScreen3(screens.Required(PriceScreenConfigVO.Screen3Key)));

    /// <summary>
    /// Arguments are matched to the record's parameters by position, and neighbouring ones are all
    /// texts, so a swapped pair would still compile and show the wrong caption.
    /// </summary>
    static PriceScreen1VO ParseScreen1(TypedNode screen) => new(
        screen.ReadText(PriceScreen1VO.Header1Key),
        screen.ReadText(PriceScreen1VO.Input1TitleKey),
        screen.ReadText(PriceScreen1VO.Input1PlaceholderKey),
        screen.ReadText(PriceScreen1VO.Input2TitleKey),
        screen.ReadText(PriceScreen1VO.Input2PlaceholderKey),
        screen.ReadText(PriceScreen1VO.Header2Key),
        ParseCombo(screen.Required(PriceScreen1VO.Combo1Key)),
        ParseCombo(screen.Required(PriceScreen1VO.Combo2Key)),
        screen.ReadText(PriceScreen1VO.NextKey));

    static PriceScreen2VO ParseScreen2(TypedNode screen) => new(
        screen.ReadText(PriceScreen2VO.Header1Key),
        screen.ReadText(PriceScreen2VO.Header2Key),
        screen.ReadText(PriceScreen2VO.Header3Key),
        screen.ReadText(PriceScreen2VO.Subheader3LeftKey),
        screen.ReadText(PriceScreen2VO.Subheader3RightKey),
        screen.ReadText(PriceScreen2VO.BackKey),
        screen.ReadText(PriceScreen2VO.CalculateKey),
        [.. screen.RequiredArray(PriceScreen2VO.ChecksKey).AsArray().Select(ParseCheck)]);

    /// <summary>
    /// The client's form is described by an array, which is passed whole to UserDataParser.
    /// </summary>
    static PriceScreen3VO ParseScreen3(TypedNode screen) => new(
        screen.ReadText(PriceScreen3VO.SummaryHeaderKey),
        UserDataParser.Parse(screen.RequiredArray(PriceScreen3VO.UserDataKey)),
        screen.ReadText(PriceScreen3VO.BackKey),
        screen.ReadText(PriceScreen3VO.SendKey),
        screen.ReadText(PriceScreen3VO.DiscountTitleKey));

    /// <summary>
    /// The range is not checked here. Limits of 0 and 3 give the options 0, 1, 2 and 3 on the
    /// inputs screen, and a maximum below the minimum gives none.
    /// </summary>
    static ComboVO ParseCombo(TypedNode combo) => new(
        combo.ReadText(ComboVO.TitleKey),
        combo.ReadText(ComboVO.PriceTypeKey),
        combo.ReadBool(ComboVO.PriceTypeSpecialFirstOneKey),
        combo.ReadText(ComboVO.PriceTypeFirstOneKey),
        combo.ReadInt(ComboVO.MinOptionValueKey),
        combo.ReadInt(ComboVO.MaxOptionValueKey));

    static CheckVO ParseCheck(TypedNode check) =>
        new(check.ReadText(CheckVO.TitleKey), check.ReadText(CheckVO.PriceTypeKey), check.ReadBool(CheckVO.EnabledKey));
}
