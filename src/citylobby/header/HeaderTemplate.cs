/*
 * Builds the lobby's top bar and the social panel that slides out beneath it, and hands their
 * parts to two views. LobbyHeaderView moves and hides the panel as a whole through the canvas
 * group around it, while SocialPanelView, inside that group, only answers its four buttons.
 */
namespace com.kestrova.lobby.view;

static class HeaderTemplate
{
    /// <summary>
    /// The social panel comes before the bar's row so that the row covers it. With its pivot at
    /// half height, the panel's offset measures how far its middle lies from the top edge, which is
    /// what the view's folded and unfolded positions count on.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Group(
            // The room beneath the panel lifts it, so that it is wholly behind the bar when folded.
            Ui.Group(SocialPanel()).At(Anchor.TopRight, new(Right: Metrics.Edge)).Pivot(1, 0.5f).Pad(new(Bottom: 36))
                .With(new CanvasGroup(), out var panel),
            Ui.Row(
                Ui.BackButton().Out(out Button back),
                Ui.Wordmark().Pad(new(Left: 8, Right: 16)),
                Ui.Box(Palette.Line).Size(1, 24),
                Ui.Text(null, Fonts.Strong with { Tracking = 1.5f }).Lines(1).Pad((16, 0)).Grow().Out(out Label city),
                Ui.Chip("Promociones").Out(out Button promotions),
                Ui.Chip("Contacto").Out(out Button contact),
                Ui.IconButton(Icons.Share, "Redes sociales").Background(Palette.Card).Border(Palette.Line).Out(out Button social))
            .Pad(new(Left: 20, Right: Metrics.Edge)).Background(Palette.Paper),
            Ui.Rule().At(Anchor.BottomEdge))
        .Named("Header").At(Anchor.TopEdge).Height(Metrics.BarHeight)
        .With(new LobbyHeaderView
        {
            promotionsButton = promotions,
            socialButton = social,
            contactButton = contact,
            BackToCitiesButton = back,
            socialPanelCanvasGroup = panel,
            CityHeaderText = city,
        });

    /// <summary>
    /// The view sits on the row itself, within the padded group that slides.
    /// </summary>
    static SceneObject SocialPanel() =>
        Ui.Row(
            Ui.QuietButton("Twitter").Out(out Button twitter),
            Ui.QuietButton("Facebook").Out(out Button facebook),
            Ui.QuietButton("Pinterest").Out(out Button pinterest),
            Ui.QuietButton("Google+").Out(out Button googlePlus))
        .Named("SocialPanel").Gap(0).Pad(2).Card().Border(Palette.Line)
        .With(new SocialPanelView
        {
            twitterBtn = twitter,
            fbButton = facebook,
            pinterestButton = pinterest,
            googlePlusButton = googlePlus,
        });
}
