/*
 * Builds the two panels about the chosen option: a short description with prices, and an extended
 * one with pictures and longer text. Each method lays out the controls, catches them in out
 * variables and hands them to the panel component, which fills them later. The texts therefore
 * start empty.
 */
namespace com.kestrova.customizer.view;

static class DetailTemplates
{
    /// <summary>
    /// The most that the description may take, growing from 300 with its contents, and the fixed
    /// width of the extended panel.
    /// </summary>
    const float Width = 520;

    /// <summary>
    /// The out variables are set while the row's arguments are evaluated, which C# does before it
    /// evaluates the argument of With, so the panel receives finished controls.
    /// </summary>
    public static SceneObject Description() =>
        Ui.Row(
            Ui.Column(
                Ui.Text(null, Fonts.Caption, Palette.Mist).Lines(1).Out(out Label option),
                Ui.Text(null, Fonts.Title, Color.White).Lines(2).Out(out Label title),
                Ui.Text(null, Fonts.Small, Palette.Mist).Lines(1).Out(out Label unitPrice),
                Ui.Text(null, Fonts.Strong, Palette.Accent).Lines(1).Out(out Label price))
            .Gap(2).Grow(),
            Ui.IconButton(Icons.Info, "Más información").Ink(Color.White).Out(out Button info))
        .Named("Description").Gap(24).Pad(new(24, 18, 12, 18)).MinWidth(300).MaxWidth(Width).Glass().Appearing(fromY: -12)
        .With(new FeatureDescriptionPanel
        {
            OptionText = option,
            DescriptionText = title,
            PriceText = price,
            UnitPriceText = unitPrice,
            InfoExtendedButton = info,
        });

    /// <summary>
    /// The description is split over two labels: up to seven lines beside the swatch and up to
    /// three in the other.
    /// </summary>
    public static SceneObject Extended() =>
        Ui.Column(
            Ui.Picture(Metrics.ControlRadius).Named("BigPicture").Aspect(3 / 2f).OwningTexture(out var big),
            Ui.Row(
                Ui.Picture(Metrics.ControlRadius).Named("Swatch").Size(176, 176).OwningTexture(out var swatch),
                Ui.Paragraph().Lines(7).Pad(new(Left: 12, Right: 48)).Grow().Out(out Label beside),
                Ui.Paragraph().Lines(3).Pad(new(16, 14, 16, 8)).Grow().Out(out Label beneath)),
            Ui.CloseButton().Background(Palette.Card).At(Anchor.TopRight, 16).Out(out Button close))
        .Named("Extended").Gap(0).Pad(8).Width(Width).Card().Appearing(fromY: -12)
        .With(new FeatureExtendedPanel
        {
            DescriptionText = beside,
            DescriptionExtendedText = beneath,
            Image = swatch,
            ImageBig = big,
            CloseButton = close,
        });
}
