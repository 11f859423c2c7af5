/*
 * Turns a fresh copy of the configuration document into one customer's view of it. The constructor
 * writes the customer's details, choices and prices into the JSON, and later reads, whole or as
 * summary lines, come from that altered document. Features belong to a category through
 * category_id.
 */
using System.Globalization;

namespace Kestrova.Demo;

/// <summary>The sample flat's configuration document, with one customer's prices and one set of choices filled in.</summary>
sealed class Catalogue
{
    public JsonNode Document { get; } = ContentFolder.Document("customizer/configuration.json");

    public Catalogue(Customer customer, Choices choices)
    {
        customer.WriteInto(Document["general"]!)["configuration_name"] = choices.Name;

        foreach (var category in Items("categories"))
        {
            if (choices.Options.TryGetValue(IdOf(category), out var option))
            {
                // Saved numbers may not fit the catalogue: with 3 options, 7 becomes 3 and 0
                // becomes 1.
                category["selected_feature"] = Math.Clamp(option, 1, OptionsOf(category).Count);
            }
        }

        foreach (var feature in Items("features"))
        {
            if (PriceOf(feature) is { } price)
            {
                // Halves round to the even number, so 1001 at a factor of 0.5 becomes 500.
                // Invariant text lets PriceOf read it back.
                feature["price"] = Math.Round(price * customer.PriceFactor).ToString(CultureInfo.InvariantCulture);
            }

            if (feature["quantity_range_max"] is { } most && choices.Quantities.TryGetValue(IdOf(feature), out var count))
            {
                feature["quantity_current"] = Math.Clamp(count, 0, (int)most);
            }
        }
    }

    public string General(string key) => (string)Document["general"]![key]!;

    /// <summary>The chosen options by summary group. Linked categories are one purchase, so only the first is listed.</summary>
    public IEnumerable<(string Title, QuotationLine[] Lines)> Sections()
    {
        var categories = Items("categories").ToDictionary(IdOf);
        // A category's key is its force_category, or its own id without one; of equal keys the
        // first in the group's order stays.
        return
            from section in Items("groups")
            let lines = section["categories"]!.AsArray()
                .Select(member => categories[(string)member!["cat_id"]!])
                .DistinctBy(category => (string?)category["force_category"] ?? IdOf(category))
                .Select(LineOf)
            select ((string)section["title"]!, lines.ToArray());
    }

    QuotationLine LineOf(JsonObject category)
    {
        var chosen = OptionsOf(category)[((int?)category["selected_feature"] ?? 1) - 1];
        // A null count is charged as one. At a price of 250, a count of 3 gives 750, while 0 gives
        // the bare title and an amount of 0.
        var count = (int?)chosen["is_quantity"] == 1 ? (int?)chosen["quantity_current"] : null;
        var option = count > 0 ? $"{count} x {chosen["title"]}" : (string)chosen["title"]!;
        return new QuotationLine((string)category["title"]!, option, (PriceOf(chosen) ?? 0) * (count ?? 1));
    }

    IEnumerable<JsonObject> Items(string list) => Document[list]!.AsArray().OfType<JsonObject>();

    /// <summary>
    /// Document order matters, since selected_feature is a position in this list, counted from 1.
    /// </summary>
    List<JsonObject> OptionsOf(JsonObject category) =>
        [.. Items("features").Where(feature => (string?)feature["category_id"] == IdOf(category))];

    static string IdOf(JsonObject item) => (string)item["id"]!;

    static decimal? PriceOf(JsonObject feature) =>
        decimal.TryParse((string?)feature["price"], CultureInfo.InvariantCulture, out var price) ? price : null;
}

sealed record QuotationLine(string Category, string Option, decimal Amount);
