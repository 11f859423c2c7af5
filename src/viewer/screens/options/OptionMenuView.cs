using com.kestrova.view.panoramic.component;

namespace com.kestrova.view.panoramic;

/// <summary>A menu of places, in which the open one is marked and takes no touch. Its container lays the options out.</summary>
public abstract class OptionMenuView<TPlace> : View
{
    public required SceneObject containerButtons { get; init; }
    public Color optionSelectedColor { get; init; } = Palette.Accent;
    public Color textSelectedColor { get; init; } = Palette.Ink;

    public Signal<TPlace> menuOptionSelected { get; } = new();

    /// <summary>Null while the menu is empty.</summary>
    public List<Button>? buttons { get; private set; }

    /// <summary>Fewer than two places are no choice, and leave the menu empty.</summary>
    public void Create(List<TPlace>? places, TPlace opened)
    {
        Destroy();
        if (places is not { Count: >= 2 })
            return;
        buttons = places.ConvertAll(place => CreateOption(place, IdOf(place) == IdOf(opened)));
    }

    /// <summary>Destroys the options, not the menu.</summary>
    public new void Destroy()
    {
        buttons?.ForEach(button => button.Object.DestroyNow());
        buttons = null;
    }

    public void ButtonSelected(TPlace place) => menuOptionSelected.Dispatch(place);

    protected abstract SceneObject NewOption();

    protected abstract string? IdOf(TPlace place);

    protected abstract string? TitleOf(TPlace place);

    Button CreateOption(TPlace place, bool isOpen)
    {
        NewOption().Out(out Button button).Out(out MenuPanoramicOptionComponent option);
        option.title.Text = TitleOf(place) ?? "";
        option.selectedLine.Object.Active = isOpen;
        button.Enabled = !isOpen;
        if (isOpen)
            (option.selectedLine.Color, option.title.Color) = (optionSelectedColor, textSelectedColor);
        else
            button.Clicked += () => ButtonSelected(place);
        return button;
    }
}
