using System.Text.Json;

namespace Kestrova.Demo;

/// <summary>All that is kept of a saved configuration; texts and prices always come from the catalogue.</summary>
/// <param name="Options">The chosen option of each category, counted from 1.</param>
/// <param name="Quantities">The count of each option that is sold by quantity.</param>
sealed record Choices(string Name, Dictionary<string, int> Options, Dictionary<string, int> Quantities)
{
    public static readonly Choices Default = new("", [], []);

    /// <summary>Reads the document that the app posts, which repeats a category for each room; null if it is none.</summary>
    public static Choices? FromPosted(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject posted && posted["categories"] is JsonArray categories
                ? new Choices(
                    posted["general"]?["configuration_name"]?.ToString() ?? "",
                    NumbersById(categories, "selected_feature"),
                    NumbersById(posted["features"]?.AsArray() ?? [], "quantity_current"))
                : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    static Dictionary<string, int> NumbersById(JsonArray items, string key)
    {
        var numbers = new Dictionary<string, int>();
        foreach (var item in items.OfType<JsonObject>())
        {
            if (item["id"] is { } id && int.TryParse(item[key]?.ToString(), out var number))
            {
                numbers[id.ToString()] = number;
            }
        }

        return numbers;
    }
}
