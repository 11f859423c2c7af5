namespace Kestrova.Theme;

/// <summary>Marks a chip or a row as the current choice: the accent behind, and ink on it.</summary>
public sealed class Choice(Color background, Color text) : Component
{
    public bool IsChosen
    {
        get;
        set
        {
            field = value;
            Object.Background(value ? Palette.Accent : background).Ink(value ? Palette.Ink : text);
            Object.Require<Image>().BorderWidth = value ? 0 : 1;
        }
    }
}
