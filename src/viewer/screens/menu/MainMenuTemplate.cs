/*
 * Builds the menu as a row of captioned buttons at the bottom of its own canvas, and gives
 * MainMenuView the row's rectangle to slide.
 */
using com.kestrova.view.components;

namespace com.kestrova.view;

static class MainMenuTemplate
{
    /// <summary>
    /// The row starts at the folded offset, out of sight: entries 72 high with padding of 8 above
    /// and below make 88, and the margin of 24 brings that to 112, less than the 124 it is shifted
    /// by.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Canvas("MainMenu", ViewerOrder.MainMenu,
            Ui.Row(
                Entry("Piso piloto", Icons.Home, ButtonType.PISO_PILOTO),
                Entry("Galería", Icons.Picture, ButtonType.GALERIA),
                Entry("Ubicación", Icons.Pin, ButtonType.LOCATION_VIEW),
                Entry("Me interesa", Icons.Message, ButtonType.LEAD_ADQUISITION_VIEW).Background(Palette.Accent),
                Entry("Aviso legal", Icons.Document, ButtonType.LEGAL_ADVISE),
                Entry("Salir", Icons.Exit, ButtonType.EXIT))
            .Named("Content").Gap(4).Pad(8).Card().At(Anchor.Bottom, 24).Shift(0, MainMenuView.FoldedHeight)
            .With(new KeepsMarkersOut()).Out(out var content))
        .With(new MainMenuView { Content = content.Rect });

    /// <summary>
    /// The button and its MenuButton must sit on the same object, because MainMenuView looks up
    /// each from the other. The type given here decides what Offer hides and what a click reports.
    /// </summary>
    static SceneObject Entry(string caption, Glyph icon, ButtonType type) =>
        Ui.Column(Ui.Icon(icon, size: 24).Out(out Icon mark), Ui.Text(caption, Fonts.Small with { Weight = 500 }).Lines(1))
            .Named(caption).Gap(6).Across(Align.Center).Along(Align.Center).Size(112, 72).Background(Color.Clear, Metrics.ControlRadius)
            .AsButton().With(new MenuButton { buttonType = type, selectedImage = mark });
}
