/*
 * Builds the list of a city and the card of a project. City makes an empty scrolling list with its
 * notice, and Thumb makes an empty card; LobbyScrollView creates the cards inside the list, and
 * ProjectThumbView's Init fills each one in.
 */
namespace com.kestrova.lobby.view;

static class ProjectListTemplates
{
    const float CardHeight = 554;

    /// <summary>
    /// Starts hidden, because LobbyView shows only the chosen city's list. The notice is a sibling
    /// of the scroll area, not a child of the card panel, so clearing the cards leaves it alone and
    /// it is not counted as a card.
    /// </summary>
    public static SceneObject City(string city) =>
        Ui.Group(
            Ui.Scroll(Ui.Tiles(2).Gap(16).Pad(new(Metrics.Edge, 8, Metrics.Edge, Metrics.Edge)).Out(out var cards)),
            Ui.Column(
                Ui.Icon(Icons.Search, Palette.Muted, 40),
                Ui.Heading("No hay promociones que mostrar"),
                Ui.Text("Prueba con otros filtros o con otra ciudad.", Fonts.Body, Palette.Muted))
            .Gap(8).Across(Align.Center).At(Anchor.Point(0.5f, 0.56f)).Out(out var notice))
        .Named(city).Hidden()
        .With(new LobbyScrollView { city = city, contentPanel = cards, emptyNotice = notice });

    /// <summary>
    /// The description keeps a height of at least 44 and starts at the top, so a short one does not
    /// shift the texts above it. The tag row stays empty until Init adds the project's traits.
    /// </summary>
    public static SceneObject Thumb() =>
        LobbyPictures.Card(out var picture,
            Ui.Column(
                Ui.Caption().Ink(Color.White).Lines(1).Out(out Label subtitle),
                Ui.Title().Ink(Color.White).Lines(2).Out(out Label title),
                Ui.Paragraph().Ink(Palette.Mist).Lines(2).MinHeight(44).Out(out Label description)
                    .Set<Label>(label => label.VerticalAlign = Align.Start))
            .Gap(6),
            out var arrow)
        .Holding(Ui.Tiles(0).At(Anchor.TopEdge, 16).Out(out var tags))
        .Height(CardHeight)
        .With(new ProjectThumbView
        {
            title = title,
            subtitle = subtitle,
            description = description,
            thumbImage = picture,
            tags = tags,
            arrow = arrow,
        });
}
