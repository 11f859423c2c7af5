using Kestrova.CoreTech.Extension;

namespace com.kestrova.utils;

public static class ColorUtils
{
    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA". Anything else is logged as an error and gives white.</summary>
    public static Color StringToColor(string? text)
    {
        if (ColorExtensions.TryParseHexadecimal(text, out var color))
            return color;
        Log.Error("Define color in #FFFFFF format");
        return Color.White;
    }
}
