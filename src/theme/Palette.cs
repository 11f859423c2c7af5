namespace Kestrova.Theme;

/// <summary>The app's colours.</summary>
public static class Palette
{
    /// <summary>Text and dark bars.</summary>
    public static readonly Color Ink = Color.FromRgb(0x1C232B);

    /// <summary>Behind everything.</summary>
    public static readonly Color Paper = Color.FromRgb(0xF7F5F1);

    public static readonly Color Card = Color.White;

    /// <summary>Secondary text.</summary>
    public static readonly Color Muted = Color.FromRgb(0x66707C);

    /// <summary>Rules and input borders.</summary>
    public static readonly Color Line = Color.FromRgb(0xE2DED6);

    /// <summary>The one main action of a screen, and the current choice. Text on it is ink.</summary>
    public static readonly Color Accent = Color.FromRgb(0xFF9933);

    public static readonly Color Error = Color.FromRgb(0xB3261E);

    /// <summary>Under white text that lies over a picture or 3D.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.75f);

    /// <summary>Over a screen while a dialog or menu is open.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.55f);

    /// <summary>Secondary text on ink or glass.</summary>
    public static readonly Color Mist = Color.White.WithAlpha(0.75f);

    /// <summary>Ink or white, whichever reads better on a background.</summary>
    public static Color TextOn(Color background) => background.Brightness > 0.55f ? Ink : Color.White;
}
