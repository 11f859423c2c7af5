namespace com.kestrova.customizer.view;

/// <summary>A row of the menu: a button with a text, in one of two pairs of colours.</summary>
public abstract class MenuRow : Component
{
    public required Button button { get; init; }
    public required Label text { get; init; }
    public Color backgroudSelectedColor { get; init; } = Palette.Paper;
    public Color backgroudUnselectedColor { get; init; } = Color.Clear;
    public Color textSelectedColor { get; init; } = Palette.Ink;
    public Color textUnselectedColor { get; init; } = Palette.Ink;

    public Image background => button.Backing();

    public virtual void SetSelected(bool isSelected)
    {
        background.Color = isSelected ? backgroudSelectedColor : backgroudUnselectedColor;
        text.Color = isSelected ? textSelectedColor : textUnselectedColor;
    }
}
