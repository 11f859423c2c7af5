using System.Globalization;

namespace com.kestrova.utils;

/// <summary>Prices as the server writes them and as the customer sees them, whatever the device's language.</summary>
public static class PriceText
{
    /// <summary>What the server writes for an option that has no price.</summary>
    public const string NoPrice = "ND";

    // Spelled out, because not every system has the Spanish culture's data.
    static readonly NumberFormatInfo Spanish = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    /// <summary>Whole euros, as "12.500€".</summary>
    public static string Euros(float amount) => MathF.Round(amount, MidpointRounding.AwayFromZero).ToString("n0", Spanish) + "€";

    /// <summary>The amount of a price text: 0 when it is empty or <see cref="NoPrice"/>, null when it is not a number.</summary>
    public static float? Read(string? text)
    {
        if (text is null or "" or NoPrice)
            return 0;

        const NumberStyles style = NumberStyles.Float | NumberStyles.AllowThousands;
        return float.TryParse(text, style, CultureInfo.InvariantCulture, out var amount) && float.IsFinite(amount) ? amount : null;
    }
}
