namespace com.kestrova.lobby.view;

static class HeaderTemplate
{
    public const float Height = 96;

    public static SceneObject Build() =>
        Ui.Group(
            SocialPanel().At(Anchor.TopRight, new(Right: Metrics.Edge)).Pivot(1, 0.5f).With(new CanvasGroup(), out var panel),
            Ui.Row(
                Ui.BackButton().Background(Palette.Card).Border(Palette.Line).Out(out Button back),
                Ui.Text(null, Fonts.Title with { Tracking = 1 }).Lines(1).Pad((8, 0)).Grow().Out(out Label city),
                Ui.Chip("Promociones").Out(out Button promotions),
                Ui.Chip("Contacto").Out(out Button contact),
                Ui.IconButton(Icons.Share, "Redes sociales").Background(Palette.Card).Border(Palette.Line).Out(out Button social))
            .Pad((Metrics.Edge, 0)).Background(Palette.Paper),
            Ui.Wordmark().At(Anchor.Center))
        .Named("Header").At(Anchor.TopEdge).Height(Height)
        .With(new LobbyHeaderView
        {
            promotionsButton = promotions,
            socialButton = social,
            contactButton = contact,
            BackToCitiesButton = back,
            socialPanelCanvasGroup = panel,
            CityHeaderText = city,
        });

    static SceneObject SocialPanel() =>
        Ui.Row(
            Ui.QuietButton("Twitter").Out(out Button twitter),
            Ui.QuietButton("Facebook").Out(out Button facebook),
            Ui.QuietButton("Pinterest").Out(out Button pinterest),
            Ui.QuietButton("Google+").Out(out Button googlePlus))
        .Named("SocialPanel").Gap(0).Pad(4).Background(Palette.Card, Metrics.CardRadius).Border(Palette.Line)
        .With(new SocialPanelView { twitterBtn = twitter, fbButton = facebook, pinterestButton = pinterest, googlePlusButton = googlePlus });
}
