using com.kestrova.customizer.view.screen;

namespace com.kestrova.customizer.view;

static class SummaryTemplate
{
    const float SheetWidth = 860, ActionsWidth = 256;

    // A sheet of paper that scrolls, with what can be done with it standing still at its side.
    public static SceneObject Screen() =>
        Ui.Group(
            Ui.Row(
                Ui.Column(
                    Ui.QuietButton(Translate("Volver"), Icons.Back).Height(Metrics.Touch).Along(Align.Start).AnswersBack().Out(out Button back),
                    Ui.Column(
                        Ui.PrimaryButton(Translate("Solicitar presupuesto")).Out(out Button order),
                        Ui.Paragraph(Translate("¡Enhorabuena, tu vivienda ya está a tu gusto! Accede como cliente para ver los precios."))
                            .Pad(new(16, 0, 0, 12)).Out(out Label congratulations),
                        Ui.SecondaryButton(Translate("Descargar PDF"), Icons.Download).Out(out Button pdf))
                    .Gap(8),
                    Ui.Column(
                        Entry("Guardar", Icons.Save, out var save),
                        Entry("Compartir", Icons.Share, out var share),
                        Entry("Cargar", Icons.Folder, out var load),
                        Entry("Cargar código", Icons.Search, out var loadCode),
                        Entry("Nueva configuración", Icons.Plus, out var fresh))
                    .Gap(0))
                .Gap(24).Width(ActionsWidth).Pad(new(Left: Metrics.Edge, Top: Metrics.Edge)),
                Ui.Scroll(Ui.Column(Ui.Column().Named("Sheet").Gap(0).Pad(40).Card().Out(out SceneObject sheet))
                        .Pad(new(Metrics.Edge, Pieces.BelowTopBar, Metrics.Edge, Metrics.Edge)))
                    .MaxWidth(SheetWidth + 2 * Metrics.Edge).Grow())
            .Gap(0).Across(Align.Stretch).Along(Align.Center))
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

    static SceneObject Entry(string caption, Glyph icon, out Button button) => Ui.ListRow(Translate(caption), icon).Out(out button);
}
