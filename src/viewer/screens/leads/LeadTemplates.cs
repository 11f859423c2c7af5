/*
 * Registers the builders of the questionnaire's screens and lays out its frame, its main screens
 * and the pieces that the steps share. Register ties each template name to a build method. Screen
 * makes the canvas, with a picture on the left and a panel on the right that is handed to
 * LeadAdquisitionScreen. MainScreens makes the alternative first screens, all hidden, from the
 * FlatOffer and PricesOffer cards. Page gives main screens and steps the same heading, body and
 * foot.
 */
namespace com.kestrova.view.screen;

/// <summary>The questionnaire's frame and its main screens.</summary>
static partial class LeadTemplates
{
    /// <summary>
    /// Sets the panel's width and also the picture's right inset, so the picture ends where the
    /// panel begins. Page derives its own width from it too.
    /// </summary>
    const float PanelWidth = 608;
    /// <summary>
    /// Left free on both sides of a page: 608 - 2 * 48 gives a content width of 512.
    /// </summary>
    const float PanelPadding = 48;

    /// <summary>
    /// Hands over the methods themselves, so nothing is built here.
    /// </summary>
    public static void Register()
    {
        ViewerTemplates.Standard(PromotionPrefabNames.LEAD_ADQUISITION_VIEW, Screen);
        // This name stands for the whole group of main screens, which includes a hidden user data
        // form; the step registered below with UserData builds a separate one.
        ViewerTemplates.Standard(PromotionPrefabNames.LEAD_SCREEN_FLAT_USER_DATA, MainScreens);
        Step(LeadsConfig.leadScreenFlatRooms, Rooms);
        Step(LeadsConfig.leadScreenQuestions, Questions);
        Step(LeadsConfig.leadScreenTickers, Tickers);
        Step(LeadsConfig.leadScreenFlatUserData, UserData);
        Step(LeadsConfig.leadScreenPricesUserData, Prices);

        // The key is the folder followed by the step's type, so a step must be requested by that
        // same combination.
        static void Step(string type, Func<SceneObject> build) => ResourceCatalog.Register(LeadAdquisitionScreen.TemplateFolder + type, build);
    }

    /// <summary>
    /// The controls come out of the canvas expression before With runs, which is why the screen can
    /// take them as required properties.
    /// </summary>
    static SceneObject Screen() =>
        Ui.Canvas("LeadAdquisitionView", ViewerOrder.Lead,
            Ui.Picture().Fill(new(Right: PanelWidth)).Out(out Image picture),
            Ui.Shade(Palette.Ink.WithAlpha(0.45f), Palette.Ink.WithAlpha(0)).At(Anchor.TopEdge).Height(160),
            Ui.Wordmark(Color.White).Height(Metrics.Touch).At(Anchor.TopLeft, (Metrics.Edge, 24)),
            Ui.Box(Palette.Card).Named("Panel").At(Anchor.RightEdge).Width(PanelWidth).Out(out var panel),
            Ui.CloseButton().At(Anchor.TopRight, (Metrics.Edge, 24)).Out(out Button exit))
        .With(new LeadAdquisitionScreen { bkgImage = picture, panel = panel, exitButton = exit });

    /// <summary>Every kind of main screen, hidden: the project's configuration picks one.</summary>
    static SceneObject MainScreens() =>
        Ui.Group(
            Main(FlatOffer(out var flat), PricesOffer(out var prices))
                .With(new LeadMainFlatPricesCombined { flatButton = flat, pricesButton = prices }),
            Main(FlatOffer(out flat)).With(new LeadMainFlatOnly { flatButton = flat }),
            Main(PricesOffer(out prices)).With(new LeadMainPricesOnly { pricesButton = prices }),
            UserData().Hidden())
        .Fill();

    /// <summary>
    /// Each main screen starts hidden because all of them share one group; LeadScreen.Show
    /// activates the chosen one. There is no foot, since the offers themselves lead onwards.
    /// </summary>
    static SceneObject Main(params IEnumerable<SceneObject> offers) =>
        Page("¿Te imaginas viviendo aquí?", "Dinos por dónde quieres empezar.", Ui.Column(offers), foot: null).Hidden();

    /// <summary>
    /// Makes a new card on every call. MainScreens reuses one variable for two cards, which works
    /// because each view has taken its button before the variable is set again.
    /// </summary>
    static SceneObject FlatOffer(out Button button) =>
        Offer(Icons.Home, "Encontrar mi vivienda", "Unas pocas preguntas y preparamos tu visita.").Out(out button);

    /// <summary>
    /// Like FlatOffer, gives each screen a card of its own, so a click reaches only the view that
    /// holds that button.
    /// </summary>
    static SceneObject PricesOffer(out Button button) =>
        Offer(Icons.Euro, "Recibir los precios", "Te enviamos los precios y la disponibilidad.").Out(out button);

    /// <summary>
    /// The whole row becomes the button, so the icon, both texts and the arrow all belong to one
    /// click target.
    /// </summary>
    static SceneObject Offer(Glyph icon, string title, string detail) =>
        Ui.Row(Badge(icon, 56), Ui.Column(Ui.Heading(title), Ui.Paragraph(detail).Ink(Palette.Muted)).Gap(2).Grow(), Ui.Icon(Icons.Forward))
            .Gap(20).Pad(24).Background(Palette.Card, Metrics.CardRadius).Border(Palette.Line).AsButton();

    /// <summary>
    /// The icon scales with the circle at 0.46 of its size: 56 gives 25.76. The badge is marked
    /// decorative because the text beside it carries the meaning.
    /// </summary>
    static SceneObject Badge(Glyph icon, float size) =>
        Ui.Group(Ui.Icon(icon, size: size * 0.46f).At(Anchor.Center))
            .Size(size, size).Background(Palette.Accent.WithAlpha(0.22f), Metrics.Round).Decorative();

    /// <summary>A sub-screen, centred in the panel's height. Its body scrolls when that is not enough.</summary>
    static SceneObject Page(string title, string invitation, SceneObject body, SceneObject? foot) =>
        Ui.Column(
            Ui.Column(Ui.Title(title), Ui.Paragraph(invitation).Ink(Palette.Muted)).Gap(6).Pad(new(Bottom: 8)),
            Ui.DialogBody(body),
            foot)
        .Gap(24).At(Anchor.Center, (0, 56)).Width(PanelWidth - 2 * PanelPadding).Appearing(fromX: 24);
}
