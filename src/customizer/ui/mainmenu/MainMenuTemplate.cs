/*
 * Builds the main menu's scene objects and hands them to a CustomizerMainMenuView. The tree has
 * two parts, a bar along the top edge and a folding card below it at the left. Each control is
 * caught in an out variable as the tree is built, and the view attached at the end receives them
 * through its required properties. Nothing is wired here: presses have no effect until the view's
 * Init has run.
 */
using com.kestrova.view.customizer.mainmenu;

namespace com.kestrova.customizer.view;

static class MainMenuTemplate
{
    /// <summary>
    /// The starting look has to match the view's starting flags: the face that opens the options is
    /// hidden and the one that closes them is shown, as isOptionsMenuOpened starts true. The
    /// folding card carries a CanvasGroup because the view requires one on that object to show and
    /// hide the menu. The arguments are evaluated before the final With, so every out variable is
    /// set by the time the view takes it.
    /// </summary>
    public static SceneObject Menu() =>
        Ui.Group(
            Ui.Row(
                Ui.GlassIconButton(Icons.Menu, "Menú").Out(out Button menu),
                Ui.Wordmark(Color.White, 13).Height(Metrics.Touch).Pad((18, 0)).Glass(Metrics.Round).Out(out var logo),
                Ui.Spacer(),
                Ui.Group(
                    ToggleFace("Ver acabados", Icons.Paint).Hidden().Out(out var opens),
                    ToggleFace("Ocultar acabados", Icons.Up).Out(out var closes))
                .Named("OptionsToggle").Glass(Metrics.Round).AsButton().Out(out Button toggle),
                Ui.GlassButton(Translate("Salir"), Icons.Exit).Out(out Button exit))
            .At(Anchor.TopEdge, Metrics.Edge),
            Ui.Column(
                Pieces.MenuEntry("Nueva configuración", Icons.Plus, out var fresh),
                Pieces.MenuEntry("Guardar", Icons.Save, out var save),
                Pieces.MenuEntry("Cargar", Icons.Folder, out var load),
                Pieces.MenuEntry("Cargar código", Icons.Search, out var loadCode),
                Pieces.MenuEntry("Compartir", Icons.Share, out var share),
                Divider(),
                Pieces.MenuEntry("Acceso clientes", Icons.User, out var login),
                Pieces.MenuEntry("Cerrar sesión", Icons.User, out var logout),
                Languages().Out(out TranslationsComponent languages))
            .Named("FoldingMenu").Gap(0).Pad(8).Width(288).Card().At(Anchor.TopLeft, new(Left: Metrics.Edge, Top: Pieces.BelowTopBar))
            .With(new CanvasGroup()).Out(out var folding))
        .With(new CustomizerMainMenuView
        {
            containerMenuOptions = folding,
            OpenCloseOptionsMenuButton = toggle,
            OpenedStateImage = opens,
            ClosedStateImage = closes,
            logo = logo,
            newButton = fresh,
            saveButton = save,
            loadButton = load,
            loadCodeButton = loadCode,
            shareButton = share,
            menuButton = menu,
            accessClientsButton = login,
            LogoutButton = logout,
            ExitButton = exit,
            TranslationsComponent = languages,
        });

    /// <summary>
    /// Both faces share one height and padding, so the toggle keeps its height when one replaces
    /// the other; the width still follows the caption.
    /// </summary>
    static SceneObject ToggleFace(string caption, Glyph icon) =>
        Ui.Row(Ui.Icon(icon, size: 20), Ui.Text(Translate(caption), Fonts.Action)).Ink(Color.White).Height(Metrics.Touch).Pad((18, 0));

    /// <summary>
    /// The rule sits in a group of its own so that the padding goes around it.
    /// </summary>
    static SceneObject Divider() => Ui.Group(Ui.Rule()).Pad((16, 8));

    // Each language is named in its own words.
    static SceneObject Languages() =>
        Ui.Tiles(2, Ui.Chip("Español").Out(out Button spanish), Ui.Chip("English").Out(out Button english))
            .Named("Languages").Pad(8)
            .With(new TranslationsComponent { SpanishButton = spanish, EnglishButton = english });
}
