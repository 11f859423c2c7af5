using System.Security.Cryptography;

namespace Kestrova.Demo;

/// <summary>Whom the customizer is pricing for: a buyer with an account, or the anonymous <see cref="Visitor"/>.</summary>
/// <param name="Details">The members that a login answers with and a configuration's general block repeats.</param>
/// <param name="PriceFactor">What this customer pays of the general price list.</param>
sealed record Customer(IReadOnlyDictionary<string, string> Details, decimal PriceFactor)
{
    const int HashRounds = 20_000;

    public static readonly Customer Visitor = new(
        new Dictionary<string, string>
        {
            ["user_id"] = "",
            ["user_name"] = "",
            ["user_email"] = "",
            ["price_type"] = "0",
            ["price_name"] = "",
            ["apartment_id"] = "",
        },
        PriceFactor: 1);

    /// <summary>The customer with that user id or e-mail address and that password, or null.</summary>
    public static Customer? LogIn(string user, string password)
    {
        foreach (var account in ContentFolder.Document("customizer/customers.json").AsArray().OfType<JsonObject>())
        {
            var details = Visitor.Details.Keys.ToDictionary(key => key, key => (string)account[key]!);
            string[] names = [details["user_id"], details["user_email"]];
            if (names.Contains(user.Trim(), StringComparer.OrdinalIgnoreCase) && Matches(account, password))
            {
                return new Customer(details, (decimal)account["price_factor"]!);
            }
        }

        return null;
    }

    public JsonNode WriteInto(JsonNode block)
    {
        foreach (var (key, value) in Details)
        {
            block[key] = value;
        }

        return block;
    }

    static bool Matches(JsonObject account, string password)
    {
        var salt = Convert.FromHexString((string)account["password_salt"]!);
        var expected = Convert.FromHexString((string)account["password_hash"]!);
        var actual = Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA256, expected.Length);
        return CryptographicOperations.FixedTimeEquals(actual, expected);
    }
}
