/*
 * Plays a device that uses the customizer: it saves a set of choices, gets a code, and loads,
 * shares, budgets or prints them by that code. Save posts the same document each time, so the
 * expected numbers in the tests follow from the constant Posted. Load takes the device as a
 * parameter while LogIn acts for the tablet, which lets a test compare a device that has logged in
 * with one that has not. Inbox, from the base class, shows which requests were recorded.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Kestrova.Tests.StandIn;

public class StandInCustomizerTests : StandInTest
{
    const string Scripts = "customizer/budget/app_budget_";

    // As the app writes it: every value a text, and a category once for each room that has it.
    const string Posted = """
        {
          "general": { "configuration_name": "Mi ático (2)", "price_type": "B", "user_id": "lucia" },
          "categories": [
            { "id": "salon_suelo", "force_category": "suelo", "selected_feature": "2" },
            { "id": "cocina_suelo", "force_category": "suelo", "selected_feature": "2" },
            { "id": "cocina_suelo", "force_category": "suelo", "selected_feature": "2" },
            { "id": "salon_focos", "selected_feature": "3" },
            { "id": "bano_azulejos", "selected_feature": "99" }
          ],
          "features": [{ "id": "salon_focos_negro", "is_quantity": "1", "quantity_current": "7", "price": "1" }]
        }
        """;

    [Fact]
    public async Task A_code_gives_the_choices_back_after_a_restart_with_each_category_once()
    {
        var code = await Save();
        // The new server shares the data folder but no memory with the old one, so the code must
        // have been written to disk.
        Restart();
        // Codes are accepted in lower case too, as someone might type them.
        var loaded = await Load(code.ToLowerInvariant());

        // The floor of the kitchen was posted twice and must come back once.
        Assert.Distinct(Items(loaded["categories"]).Select(Id));
        // The choices were posted as texts; the cast to int passes only if they come back as
        // numbers.
        Assert.Equal(2, (int)Item(loaded, "categories", "cocina_suelo")["selected_feature"]!);
        Assert.Equal(3, (int)Item(loaded, "categories", "salon_focos")["selected_feature"]!);
        // The posted 99 comes back as 4: a choice is not simply echoed.
        Assert.Equal(4, (int)Item(loaded, "categories", "bano_azulejos")["selected_feature"]!);
        Assert.Equal(7, (int)Item(loaded, "features", "salon_focos_negro")["quantity_current"]!);
        Assert.Equal("Mi ático (2)", (string?)loaded["general"]!["configuration_name"]);
    }

    [Fact]
    public async Task Only_the_right_password_gives_customer_prices_and_only_on_that_device_until_logout()
    {
        var code = await Save();

        // A wrong password, an empty one and an unknown user all give error 1, and the prices
        // below show that none of them changed the device's state.
        Assert.Equal(1, (int)(await LogIn("lucia", "faro2025"))["error"]!);
        Assert.Equal(1, (int)(await LogIn("lucia", ""))["error"]!);
        Assert.Equal(1, (int)(await LogIn("nadie", "faro2026"))["error"]!);
        // The saved document claims price type B and a price of 1, yet a device without a login
        // gets type 0 and 60. Prices come from the server, not from what was posted.
        Assert.Equal(("0", "60"), await Pricing("tablet"));

        Assert.Equal("Lucía Ferrer", (string?)(await LogIn("lucia", "faro2026"))["user_name"]);
        // The same code now gives 54 instead of 60, so the price depends on who loads it and not
        // on when it was saved.
        Assert.Equal(("B", "54"), await Pricing("tablet"));
        Assert.Equal(("0", "60"), await Pricing("another"));

        // An empty user with an empty password is the logout, and it answers with price type 0.
        Assert.Equal("0", (string?)(await LogIn("", ""))["price_type"]);
        Assert.Equal(("0", "60"), await Pricing("tablet"));

        async Task<(string?, string?)> Pricing(string device)
        {
            var loaded = await Load(code, device);
            return ((string?)loaded["general"]!["price_type"], (string?)Item(loaded, "features", "salon_focos_negro")["price"]);
        }
    }

    [Fact]
    public async Task A_code_can_be_shared_budgeted_and_printed()
    {
        // The login decides the printed sums: seven spotlights at 54 make 378, where the price
        // without a login would make 7 x 60 = 420.
        await LogIn("lucia", "faro2026");
        var code = await Save();

        await Json(Post(Scripts + "share.php", ("code", code), ("email_share", "ana@example.com")));
        await Json(Post(Scripts + "request.php", ("code", code)));
        // The PDF is fetched with GET and takes its device and code from the query, unlike the
        // other scripts here.
        var pdf = await Client.GetByteArrayAsync($"{Server.Root}{Scripts}down.php?device_id=tablet&code={code}");

        // Sharing and asking for a budget leave one entry apiece, in that order; logging in,
        // saving and printing leave none.
        Assert.Equal(["share", "budget"], Inbox().Select(entry => (string?)entry["kind"]));
        // Latin-1 turns each byte into one character, so the binary file can be searched as text
        // without loss.
        var printed = Encoding.Latin1.GetString(pdf);
        Assert.StartsWith("%PDF-", printed);
        // Parentheses delimit a text inside a PDF, so those in the name must be escaped with a
        // backslash.
        Assert.Contains(@"(Mi ático \(2\))", printed);
        Assert.Contains("(7 x Foco negro)", printed);

        // The walnut floor once for all its rooms (1.620), the slate (720) and the spotlights (378).
        Assert.Contains("(2.718 ", printed);
    }

    /// <summary>
    /// The cases are a text that isn't JSON, JSON whose general block is a number, a code nobody
    /// was given, and a path in place of a code.
    /// </summary>
    [Theory]
    [InlineData("save_config.php", "json", "<html>", HttpStatusCode.BadRequest)]
    [InlineData("save_config.php", "json", """{ "general": 1, "categories": [] }""", HttpStatusCode.BadRequest)]
    [InlineData("load_config_code.php", "code", "ZZZZZZ", HttpStatusCode.NotFound)]
    [InlineData("request.php", "code", "../../", HttpStatusCode.NotFound)]
    public async Task What_is_no_configuration_or_no_known_code_is_refused(
        string script, string field, string value, HttpStatusCode status)
    {
        Assert.Equal(status, (await Post(Scripts + script, (field, value))).StatusCode);
        // A refused request must leave no trace among the recorded ones.
        Assert.Empty(Inbox());
    }

    async Task<string> Save() =>
        $"{(await Json(PostMultipart(Scripts + "save_config.php", ("json", Posted), ("device_id", "tablet"))))["code"]}";

    Task<JsonNode> Load(string code, string device = "tablet") =>
        Json(Post(Scripts + "load_config_code.php", ("code", code), ("device_id", device)));

    /// <summary>
    /// Returns the answer even for a refused login, since that comes with a success status and an
    /// error field; Json would throw on any other status.
    /// </summary>
    Task<JsonNode> LogIn(string user, string password) =>
        Json(Post(Scripts + "login.php", ("device_id", "tablet"), ("user_id", user), ("contrasena", password)));

    /// <summary>
    /// Single throws when the id is missing or appears twice, so a lookup also checks that the item
    /// is there once.
    /// </summary>
    static JsonNode Item(JsonNode document, string list, string id) => Items(document[list]).Single(item => Id(item) == id);
}
