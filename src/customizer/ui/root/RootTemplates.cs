/*
 * Builds the customizer's root canvas and its loading screen, and hands their parts to the views
 * that control them. Root lists the screens, the menu, the touch overlay and the popups in that
 * order, while Loader puts the shared loading screen into a canvas of its own. The parts are
 * captured with out variables first, and the view is attached last, when they are all assigned.
 */
using com.kestrova.customizer.mediator.loader;

namespace com.kestrova.customizer.view;

static class RootTemplates
{
    /// <summary>
    /// The root needs the scaler because CustomizerView.OnCreate requires one on its own object. Of
    /// the two canvas groups, one belongs to the overlay alone and the other to the whole.
    /// </summary>
    public static SceneObject Root() =>
        Ui.Canvas("CustomizerView", CustomizerOrder.Overlay,
            Layer("Views", CustomizerOrder.Screens).Out(out var views),
            Layer("Menu", CustomizerOrder.MainMenu).Out(out var menu),
            Overlay().With(new CanvasGroup(), out var overlay),
            Layer("Popups", CustomizerOrder.Popups, PopupTemplates.Layer()).Out(out var popups))
        .With(new CanvasScaler())
        .With(new CanvasGroup(), out var whole)
        .With(new CustomizerView
        {
            viewsLayer = views,
            menuLayer = menu,
            popupLayer = popups,
            overlay = overlay,
            canvasGroup = whole,
        });

    public static SceneObject Loader()
    {
        var screen = Ui.LoadingScreen("Loading", out var progress, out var percentage, out var info,
            Ui.QuietButton(Translate("Cancelar")).Ink(Palette.Mist).AnswersBack().Out(out Button leave));
        // Gives the line a text before the first progress update arrives.
        info.Text = CustomizerConstants.CARGANDO_CONFIGURADOR;
        // The canvas group must sit on the same object as the view, whose Init requires it.
        return Ui.Canvas("CustomizerLoaderView", CustomizerOrder.Loader, screen)
            .With(new CanvasGroup())
            .With(new CustomizerLoaderView
            {
                infoText = info,
                percentText = percentage,
                MaskProgressBar = progress,
                LeaveButton = leave,
            });
    }

    // With a scaler of its own, a layer's controls keep the size that they have in the rest of the app.
    static SceneObject Layer(string name, int order, SceneObject? content = null) =>
        Ui.Canvas(name, order, content).With(new CanvasScaler());

    // It is up for a few frames only, and a dimmed screen would flash.
    static SceneObject Overlay() =>
        Ui.Group(Ui.Tag(Translate("Preparando la estancia…"), Palette.Glass).At(Anchor.Top, Metrics.Edge + 8))
            .Named("Overlay").Background(Color.Clear);
}
