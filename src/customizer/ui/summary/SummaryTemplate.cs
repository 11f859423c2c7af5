/*
 * Lays out the summary screen as a scrolling sheet beside a column of actions, and attaches the
 * CustomizerSummaryView that runs it. The sheet starts empty and becomes the view's
 * contentContainer, into which Init loads the rows.
 */
using com.kestrova.customizer.view.screen;

namespace com.kestrova.customizer.view;

/// <summary>
/// The layout is evaluated before the call to With, so the out variables hold the finished buttons
/// by the time the view's initializer reads them. A new button has to be caught in the layout and
/// also passed to the view.
/// </summary>
static class SummaryTemplate
{
    /// <summary>
    /// The sheet's width is an upper limit, while the column of actions has a fixed width.
    /// </summary>
    const float SheetWidth = 880, ActionsWidth = 312;
    /// <summary>
    /// Shown in place of the order button's offer when the customer is not logged in. The text
    /// itself is what goes to Translate, so changing it also changes what is looked up.
    /// </summary>
    const string Congratulations = "¡Enhorabuena, tu vivienda ya está a tu gusto! Accede como cliente para ver los precios.";

    // A sheet of paper that scrolls, with what can be done with it standing still at its side, under the main menu's exit.
    public static SceneObject Screen() =>
        Ui.Row(
            Ui.Scroll(Ui.Group(Ui.Column().Named("Sheet").Gap(0).Pad(36).MaxWidth(SheetWidth).Card().Out(out var sheet))
                .Pad((24, Metrics.Edge))).Grow(),
            Ui.Column(
                Ui.Row(Ui.SecondaryButton(Translate("Volver"), Icons.Back).Height(Metrics.Touch).Pad((18, 0))
                    .Background(Palette.Card, Metrics.Round).AnswersBack().Out(out Button back)),
                Ui.Column(
                    Ui.PrimaryButton(Translate("Solicitar presupuesto")).Out(out Button order),
                    Ui.Paragraph(Translate(Congratulations)).Pad(new(Bottom: 16)).Out(out Label congratulations),
                    Ui.SecondaryButton(Translate("Descargar PDF"), Icons.Download).Out(out Button pdf))
                .Gap(8).Pad(new(Top: 16)),
                Ui.Column(
                    Pieces.MenuEntry("Guardar", Icons.Save, out var save),
                    Pieces.MenuEntry("Compartir", Icons.Share, out var share),
                    Pieces.MenuEntry("Cargar", Icons.Folder, out var load),
                    Pieces.MenuEntry("Cargar código", Icons.Search, out var loadCode),
                    Pieces.MenuEntry("Nueva configuración", Icons.Plus, out var fresh))
                .Gap(0))
            .Gap(24).Width(ActionsWidth).Pad(Metrics.Edge).Background(Palette.Card))
        .Gap(0).Across(Align.Stretch)
        .Background(Palette.Paper).Appearing()
        .With(new CustomizerSummaryView
        {
            contentContainer = sheet,
            NewButton = fresh,
            ShareButton = share,
            SaveButton = save,
            LoadButton = load,
            LoadCodeButton = loadCode,
            DownloadPdfButton = pdf,
            PlaceOrderButton = order,
            CongratulationsText = congratulations,
            BackButton = back,
        });
}
