/*
 * Checks the price configurator from its JSON document to the texts it shows. The parser turns a
 * shared sample document into the configuration inside a PriceModel; tests then set area, flats
 * and units, and run the price command or print the summary. Other tests damage or extend the
 * sample to learn what the parser refuses and what it forgives. The last one checks that amounts
 * do not depend on the machine's culture.
 */
using System.Globalization;
using com.kestrova.priceconfigurator.command;
using com.kestrova.priceconfigurator.model.vo;
using com.kestrova.priceconfigurator.model.vo.screen;
using com.kestrova.priceconfigurator.utils;
using com.kestrova.utils;

namespace Kestrova.Tests;

public class PricingTests
{
    /// <summary>
    /// A sound document that several tests alter with Replace, so their search texts must match its
    /// spelling and spacing exactly. The extra stands before the base price to show that the
    /// summary reorders them, and "10" and "yes" show that text is accepted for a number and a
    /// flag.
    /// </summary>
    const string Document = """
        {
          "margin": 0, "sales": 1, "areaBaseDivisor": 100, "flatBaseDivisor": "10",
          "intervals": [{"maxFlats": 40, "maxArea": 400, "coef": 1}, {"maxFlats": 20, "maxArea": 800, "coef": 0.5}],
          "prices": [
            {"type": "extra", "price": 7, "showInSummary": true, "summary": "B", "isExtra": "yes"},
            {"type": "base", "price": 1000, "required": true, "includesCoef": true, "showInSummary": true, "summary": "A"},
            {"type": "dear", "price": 2000000000, "summary": "unseen"}
          ],
          "screens": {"screen2": {"checks": []}, "screen3": {"summaryHeader": "H", "userData": []}}
        }
        """;

    readonly PriceModel model = new() { priceConfig = PriceConfigParser.Parse(DataNode.Parse(Document)) };

    /// <summary>
    /// At area 400 the first interval still fits: 400 / 100 x 1 x 1000 = 4000. At 401 the second
    /// takes over with 4.01 x 0.5, hence 2005. With 500 and 30 the result matches the flats, 30 /
    /// 10 x 1, which exceeds the area's 2.5. Nothing entered still costs one base price. Three dear
    /// units exceed the range of an int.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1000)]
    [InlineData(400, 0, 0, 4000)]
    [InlineData(401, 0, 0, 2005)]
    [InlineData(500, 30, 0, 3000)]
    [InlineData(0, 0, 3, 6_000_001_000)]
    public void The_first_interval_that_fits_sets_the_price(int area, int flats, int dearUnits, float price)
    {
        (model.area, model.flats) = (area, flats);
        model.UpdatePriceTypeUnits("dear", dearUnits);

        // The command's dependencies are set by hand here, so no context or injector is needed.
        new CalculateFinalPriceCommand { priceModel = model, finalPriceChangedSignal = new() }.Execute();

        Assert.Equal(price, model.finalPriceWithDiscount);
    }

    [Fact]
    public void The_summary_lists_the_extras_last()
    {
        model.UpdatePriceTypeUnits("base", 2);
        model.UpdatePriceTypeUnits("extra", 1);
        // Has a unit but no showInSummary, so it must stay out of both texts.
        model.UpdatePriceTypeUnits("dear", 1);
        Assert.Equal("H\n✓A x 2\n\nEXTRAS\n✓B\n", PriceSummaryFormatter.PrintSummary(model.priceConfig!, includePrices: false));
        Assert.StartsWith("H\n✓A x 2 a 1000\n\nEXTRAS\n✓B\n\n\nsuperficie: 0\npisos: 0", PriceSummaryFormatter.GetEmailSummary(model));

        // The required price falls back to a single unit, shown without "x", and the EXTRAS
        // heading goes when no extra is left.
        model.Reset();
        Assert.Equal("H\n✓A\n", PriceSummaryFormatter.PrintSummary(model.priceConfig!, includePrices: false));
    }

    /// <summary>
    /// Each row spoils one place in the sample. A list must be present and really be a list, so an
    /// object or null fails as well, and a divisor with a fraction is refused.
    /// </summary>
    [Theory]
    [InlineData("\"intervals\"", "\"other\"")]
    [InlineData("\"prices\"", "\"other\"")]
    [InlineData("\"checks\": []", "\"checks\": {}")]
    [InlineData("\"checks\": []", "\"checks\": null")]
    [InlineData("\"userData\"", "\"other\"")]
    [InlineData("\"areaBaseDivisor\": 100", "\"areaBaseDivisor\": 100.5")]
    public void A_document_without_its_lists_or_divisors_is_rejected(string sound, string broken) =>
        Assert.Throws<BadJsonException>(() => PriceConfigParser.Parse(DataNode.Parse(Document.Replace(sound, broken))));

    [Fact]
    public void The_screens_take_their_texts_from_their_blocks_and_forgive_values_of_the_wrong_kind()
    {
        // Puts three blocks where screen2 stood. The 3 and the 5 sit where objects belong and
        // yield empty entries, while the quoted "4" and "false" are still read as a number and a
        // flag.
        var screens = PriceConfigParser.Parse(DataNode.Parse(Document.Replace("\"screen2\": {\"checks\": []}", """
            "homescreen": {"title": "Tarifa"},
            "screen1": {"header1": "Datos", "combo1": {"priceType": "base", "maxOptionValue": "4"}, "combo2": 3},
            "screen2": {"back": "Atrás", "checks": [{"title": "Web", "enabled": "false"}, 5]}
            """))).screensConfig;

        Assert.Equal(("Tarifa", "Datos", "base", 4), (screens.homeTitle, screens.screen1.header1, screens.screen1.combo1.priceType, screens.screen1.combo1.maxOptionValue));
        Assert.Equal(new ComboVO(null, null, false, null, 0, 0), screens.screen1.combo2);
        Assert.Equal([new("Web", null, false), new(null, null, false)], screens.screen2.checks);
        Assert.Equal(("Atrás", "H", null), (screens.screen2.back, screens.screen3.summaryHeader, screens.screen3.discountTitle));
    }

    /// <summary>
    /// The first document lacks the configurations. In the second they parse, so the exception has
    /// to come from the agents, which are an object instead of a list.
    /// </summary>
    [Theory]
    [InlineData("""{"salesAgents": []}""")]
    [InlineData("""{"priceConfigs": [], "salesAgents": {"id": "ana"}}""")]
    public void A_list_document_without_either_list_is_rejected(string json) => Assert.Throws<BadJsonException>(() =>
        (PriceConfigListParser.ParsePriceConfigList(DataNode.Parse(json)), PriceConfigListParser.ParseSalesAgentList(DataNode.Parse(json))));

    [Fact]
    public void The_list_document_names_the_configurations_and_the_agents_in_order()
    {
        var document = DataNode.Parse("""
            {"priceConfigs": [{"version": 2, "name": "Grande", "file": "priceconfigs/prices_v2.0.json"}, {"name": "Vacía"}],
             "salesAgents": [{"id": "ana", "name": "Ana"}, "luis"]}
            """);

        // The numeric version becomes text and absent values become null. The bare "luis" below
        // still takes its place in the list, as an agent without id or name.
        Assert.Equal([new("2", "Grande", "priceconfigs/prices_v2.0.json"), new(null, "Vacía", null)], PriceConfigListParser.ParsePriceConfigList(document));
        Assert.Equal([new("ana", "Ana"), new(null, null)], PriceConfigListParser.ParseSalesAgentList(document));
    }

    /// <summary>
    /// The shown amount is rounded up to whole euros, so even 0.00001 becomes 1€, with dots between
    /// the thousands. The posted one keeps its decimals and never uses an exponent in these cases.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0€")]
    [InlineData(0.00001f, "0.00001", "1€")]
    [InlineData(3860.2f, "3860.2", "3.861€")]
    [InlineData(12345678, "12345678", "12.345.678€")]
    [InlineData(6442450944, "6442450944", "6.442.450.944€")]
    public void Amounts_are_written_alike_on_every_machine(float amount, string posted, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        // Separators that neither expected text uses in these places, so formatting by the current
        // culture would show at once.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = " " } };
        var written = (SendUserBudgetCommand.Plain(amount), CurrencyFormatter.NumberToEuroCurrency(amount));
        // Restored before the assertion, so a failing case cannot leave the odd culture behind.
        CultureInfo.CurrentCulture = before;

        Assert.Equal((posted, shown), written);
    }
}
