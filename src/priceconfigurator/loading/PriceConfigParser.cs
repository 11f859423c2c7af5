using com.kestrova.util;

namespace com.kestrova.priceconfigurator.utils;

/// <summary>Reads a price configuration document.</summary>
public static class PriceConfigParser
{
    /// <exception cref="BadJsonException">One of the document's lists is missing, or a divisor is 0.</exception>
    public static PriceConfigVO Parse(DataNode document) => new()
    {
        version = document["version"].Text,
        margin = document["margin"].Float,
        sales = document["sales"].Float,
        areaBaseDivisor = Divisor(document, "areaBaseDivisor"),
        flatBaseDivisor = Divisor(document, "flatBaseDivisor"),
        intervals = ParseIntervals(document.RequiredArray("intervals")),
        prices = ParsePriceTypes(document.RequiredArray("prices")),
        screensConfig = ParsePriceScreenConfig(document["screens"]),
    };

    internal static DataNode RequiredArray(this DataNode node, string key) =>
        node[key].IsArray ? node[key] : throw new BadJsonException($"The document has no list \"{key}\".");

    static int Divisor(DataNode document, string key) =>
        document[key].Int is not 0 and var divisor ? divisor : throw new BadJsonException($"\"{key}\" must be a whole number other than 0.");

    static List<IntervalCoefVO> ParseIntervals(DataNode intervals) =>
        [.. intervals.Items.Select(interval => new IntervalCoefVO(interval["maxFlats"].Int, interval["maxArea"].Int, interval["coef"].Float))];

    static List<PriceTypeVO> ParsePriceTypes(DataNode prices) =>
    [
        .. prices.Items.Select(item => new PriceTypeVO
        {
            type = item["type"].Text,
            price = item["price"].Int,
            includesCoef = item["includesCoef"].Flag,
            required = item["required"].Flag,
            showInSummary = item["showInSummary"].Flag,
            summary = item["showInSummary"].Flag ? item["summary"].Text : null,
            isExtra = item["isExtra"].Flag,
        }),
    ];

    static PriceScreenConfigVO ParsePriceScreenConfig(DataNode screens) => new(
        screens["homescreen"]["title"].Text,
        ParseScreen1(screens["screen1"]),
        ParseScreen2(screens["screen2"]),
        ParseScreen3(screens["screen3"]));

    static PriceScreen1VO ParseScreen1(DataNode screen) => new(
        screen["header1"].Text,
        screen["input1Title"].Text,
        screen["input1Placeholder"].Text,
        screen["input2Title"].Text,
        screen["input2Placeholder"].Text,
        screen["header2"].Text,
        ParseCombo(screen["combo1"]),
        ParseCombo(screen["combo2"]),
        screen["next"].Text);

    static PriceScreen2VO ParseScreen2(DataNode screen) => new(
        screen["header1"].Text,
        screen["header2"].Text,
        screen["header3"].Text,
        screen["subheader3left"].Text,
        screen["subheader3right"].Text,
        screen["back"].Text,
        screen["calculate"].Text,
        [.. screen.RequiredArray("checks").Items.Select(ParseCheck)]);

    static PriceScreen3VO ParseScreen3(DataNode screen) => new(
        screen["summaryHeader"].Text,
        UserDataParser.Parse(screen.RequiredArray("userData")),
        screen["back"].Text,
        screen["send"].Text,
        screen["discountTitle"].Text);

    static ComboVO ParseCombo(DataNode combo) => new(
        combo["title"].Text,
        combo["priceType"].Text,
        combo["priceTypeSpecialFirstOne"].Flag,
        combo["priceTypeFirstOne"].Text,
        combo["minOptionValue"].Int,
        combo["maxOptionValue"].Int);

    static CheckVO ParseCheck(DataNode check) => new(check["title"].Text, check["priceType"].Text, check["enabled"].Flag);
}
