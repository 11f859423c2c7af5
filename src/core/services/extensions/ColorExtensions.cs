using System.Globalization;

namespace Kestrova.CoreTech.Extension;

public static class ColorExtensions
{
    /// <summary>The colour of "#RRGGBB" or "#RRGGBBAA"; white, with a warning, for any other text.</summary>
    public static Color ParseHexadecimal(this string? hexColor)
    {
        if (TryParseHexadecimal(hexColor, out var color))
            return color;

        Log.Warning("Define color in #FFFFFF format");
        return Color.White;
    }

    /// <summary>Alpha is read only from exactly eight digits; at any other length, what follows the sixth is ignored.</summary>
    public static bool TryParseHexadecimal(string? hexColor, out Color color)
    {
        color = default;
        if (hexColor is not ['#', ..] || hexColor.Length < 7)
            return false;

        var digits = hexColor.Length == 9 ? hexColor[1..] : hexColor[1..7] + "FF";
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;

        color = new(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (byte)(rgba >> shift) / 255f;
    }
}
