/*
 * Builds the scene objects for a panel of swatch tiles with a quantity field below them. Each
 * template lays out its widgets, catches the ones that need driving through Out variables, and
 * hands them to the component attached at the end of the chain. Panel builds in the result of
 * Quantity but leaves its tile container empty, and Tile makes one entry at a time.
 */
namespace com.kestrova.customizer.view;

static class SwatchTemplates
{
    const int TilesInARow = 4;

    static readonly TextStyle tileName = new(12, 500, 1.25f);

    /// <summary>
    /// The arguments of Column are evaluated first, so tiles and quantity are already assigned when
    /// With reads them.
    /// </summary>
    public static SceneObject Panel() =>
        Ui.Column(Ui.Tiles(TilesInARow).Gap(4).Out(out var tiles), Quantity().Out(out QuantityComponent quantity))
            .Gap(12).Pad(new(8, 12, 8, 12))
            .With(new FeaturePanel { containerFeatures = tiles, QuantityComponent = quantity });

    // The white between the frame and the swatch keeps the accent readable beside a warm wood.
    public static SceneObject Tile() =>
        Ui.Column(
            Ui.Group(
                Ui.Group(Ui.Picture(Metrics.ControlRadius - 1).Border(Palette.Ink.WithAlpha(0.1f)).OwningTexture(out var swatch))
                    .Pad(2).Background(Palette.Card, Metrics.ControlRadius + 1))
            .Named("Frame").Aspect(1).Pad(3).Background(Color.Clear, Metrics.CardRadius).Out(out Image frame),
            Ui.Text(null, tileName).Lines(2).AlignText(Align.Center).Out(out Label name))
        .Gap(4).Pad(new(Bottom: 6)).Background(Color.Clear, Metrics.CardRadius).AsButton().Out(out Button button)
        .Set<ControlLook>(look => look.DimsWhenDisabled = false)
        .With(new FeatureItem { button = button, customImage = swatch, background = frame, caption = name })
        .With(new FeatureTileViewComponent());

    /// <summary>
    /// The title grows into the width that the input and units leave, and the error has a line of
    /// its own below them.
    /// </summary>
    static SceneObject Quantity() =>
        Ui.Column(
            Ui.Row(
                Ui.Paragraph().Grow().Out(out Label title),
                Ui.Input().Width(80).Out(out TextInput input),
                Ui.Note().Out(out Label units)),
            Ui.Message().Out(out Label error))
        .Named("Quantity").Gap(4).Pad((4, 0))
        .With(new QuantityComponent { Title = title, Units = units, ErrorText = error, CurrentInputText = input });
}
