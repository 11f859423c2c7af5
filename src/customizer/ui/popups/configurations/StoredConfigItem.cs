/*
 * Displays one stored configuration as a row that can look selected or not. LoadConfigurationPopup
 * creates the rows, calls Init on each, listens to the button and decides on the selection; the
 * row keeps no selection state of its own, only the colours.
 */
namespace ccom.kestrova.customizer.view.popup.component;

/// <summary>One saved configuration in the list: its name and its code.</summary>
public sealed class StoredConfigItem : View
{
    public required Button button { get; init; }
    public required Label NameText { get; init; }
    public required Label CodeText { get; init; }
    public Color backgroundSelectedColor { get; init; } = Palette.Ink;
    public Color backgroundUnselectedColor { get; init; } = Palette.Paper;
    public Color textSelectedColor { get; init; } = Color.White;
    public Color textUnselectedColor { get; init; } = Palette.Ink;

    public Image background => button.Backing();

    public void Init(StoredConfigVO storedConfig)
    {
        NameText.Text = storedConfig.customName;
        CodeText.Text = storedConfig.code;
        SetSelected(false);
    }

    /// <summary>
    /// Background and text change together, since each text colour goes with its own background: by
    /// default white on Ink, or Ink on Paper.
    /// </summary>
    public void SetSelected(bool isSelected)
    {
        background.Color = isSelected ? backgroundSelectedColor : backgroundUnselectedColor;
        NameText.Color = CodeText.Color = isSelected ? textSelectedColor : textUnselectedColor;
    }
}
