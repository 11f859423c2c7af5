using com.kestrova.view.panoramic.component;

namespace com.kestrova.view.panoramic;

/// <summary>A menu of places, in which the open one is marked and takes no touch. Its container lays the options out.</summary>
public abstract class OptionMenuView<TPlace> : View
{
    public required SceneObject containerButtons { get; init; }
    public Color optionSelectedColor { get; init; } = Palette.Accent;
    public Color textSelectedColor { get; init; } = Palette.Ink;

    List<Option> options = [];

    public Signal<TPlace> menuOptionSelected { get; } = new();

    /// <summary>Null while the menu is empty.</summary>
    public List<Button>? buttons { get; private set; }

    /// <summary>Fewer than two places are no choice, and leave the menu empty.</summary>
    public void Create(List<TPlace>? places, TPlace opened)
    {
        Destroy();
        if (places is not { Count: >= 2 })
            return;
        options = places.ConvertAll(place => CreateOption(place, IdOf(place) == IdOf(opened)));
        buttons = options.ConvertAll(option => option.Button);
    }

    /// <summary>Destroys the options, not the menu.</summary>
    public new void Destroy()
    {
        buttons?.ForEach(button => button.Object.DestroyNow());
        (buttons, options) = (null, []);
    }

    public void ButtonSelected(TPlace place) => menuOptionSelected.Dispatch(place);

    protected abstract SceneObject NewOption();

    protected abstract string? IdOf(TPlace place);

    protected abstract string? TitleOf(TPlace place);

    Option CreateOption(TPlace place, bool isOpen)
    {
        NewOption().Out(out Button button).Out(out MenuPanoramicOptionComponent parts);
        parts.title.Text = TitleOf(place) ?? "";
        var option = new Option(button, parts, parts.title.Color);
        Mark(option, isOpen);
        // The choice is marked at once: what it opens may take a while to come.
        button.Clicked += () =>
        {
            options.ForEach(other => Mark(other, other == option));
            ButtonSelected(place);
        };
        return option;
    }

    // The open place's option is coloured and takes no touch.
    void Mark(Option option, bool isOpen)
    {
        option.Parts.selectedLine.Object.Active = isOpen;
        option.Button.Enabled = !isOpen;
        if (isOpen)
            (option.Parts.selectedLine.Color, option.Parts.title.Color) = (optionSelectedColor, textSelectedColor);
        else
            option.Parts.title.Color = option.Text;
    }

    /// <param name="Text">The label's colour when the option is not the open one.</param>
    sealed record Option(Button Button, MenuPanoramicOptionComponent Parts, Color Text);
}
