/*
 * Lays out the inputs screen and attaches its view. Build creates the controls inside the layout
 * expression, catches each in an out variable, and then hands them to ScreenPriceConfig1View,
 * whose required properties make the compiler reject a forgotten one. Most captions start empty
 * because the view's Populate sets them from the configuration.
 */
using static com.kestrova.priceconfigurator.view.screen.PriceConfiguratorTemplate;

namespace com.kestrova.priceconfigurator.view.screen;

static class InputsTemplate
{
    /// <summary>
    /// The button's "Siguiente" is only a first caption, as Populate sets it again.
    /// </summary>
    public static SceneObject Build() =>
        Card("Screen1",
            Ui.DialogBody(
                Ui.Title().Out(out Label header1),
                Pair(Number(out var areaTitle, out var area), Number(out var flatsTitle, out var flats)),
                Ui.Rule(),
                Ui.Heading().Pad(new(Top: 16)).Out(out Label header2),
                Pair(Count("Combo1", out var combo1Title, out var combo1), Count("Combo2", out var combo2Title, out var combo2))),
            Foot(back: null, message: null, Ui.PrimaryButton("Siguiente").Out(out Button next)))
        .With(new ScreenPriceConfig1View
        {
            header1 = header1,
            input1Title = areaTitle,
            areaInput = area,
            input2Title = flatsTitle,
            flatsInput = flats,
            header2 = header2,
            combo1Title = combo1Title,
            comboBox1 = combo1,
            combo2Title = combo2Title,
            comboBox2 = combo2,
            nextButton = next,
        });

    static SceneObject Pair(SceneObject left, SceneObject right) => Ui.Tiles(2, left, right).Gap(24).Pad(new(Top: 8, Bottom: 16));

    /// <summary>
    /// The numeric keyboard does not guarantee a number; the view parses the text and counts
    /// anything unreadable as 0.
    /// </summary>
    static SceneObject Number(out Label title, out TextInput input) =>
        Ui.Labelled(null, Ui.Input(keyboard: KeyboardKind.Number).Out(out input)).Out(out title);

    static SceneObject Count(string name, out Label title, out Dropdown box) =>
        Ui.Labelled(null, Ui.Dropdown().Named(name).Height(Metrics.ControlHeight).Out(out box)).Out(out title);
}
