namespace com.kestrova.lobby.view;

static class ProjectListTemplates
{
    const float CardHeight = 546;

    public static SceneObject City(string city) =>
        Ui.Group(
            Ui.Scroll(Ui.Tiles(2).Gap(24).Pad(new(Metrics.Edge, 8, Metrics.Edge, Metrics.Edge)).Out(out SceneObject cards)),
            Ui.Column(
                Ui.Icon(Icons.Search, Palette.Muted, 40),
                Ui.Heading("No hay promociones que mostrar"),
                Ui.Text("Prueba con otros filtros o con otra ciudad.", Fonts.Body, Palette.Muted))
            .Gap(8).Across(Align.Center).At(Anchor.Point(0.5f, 0.56f)).Out(out SceneObject notice))
        .Named(city).Hidden()
        .With(new LobbyScrollView { city = city, contentPanel = cards, emptyNotice = notice });

    public static SceneObject Thumb() =>
        Ui.Group(
            Ui.Column(
                LobbyPictures.Frame().Decorative().Grow().Out(out Image picture)
                    .Holding(Ui.Tiles(0).At(Anchor.TopEdge, 16).Out(out SceneObject tags)),
                Ui.Row(
                    Ui.Column(
                        Ui.Caption().Lines(1).Out(out Label subtitle),
                        Ui.Title().Lines(1).Out(out Label title),
                        Ui.Text(null, Fonts.Body, Palette.Muted).Lines(2).Height(44).Out(out Label description)
                            .Set<Label>(label => label.VerticalAlign = Align.Start))
                    .Gap(6).Grow(),
                    Ui.Icon(Icons.Forward).Out(out SceneObject arrow))
                .Gap(24).Pad(24))
            .Gap(0).Clipped(Metrics.CardRadius))
        .Height(CardHeight).Card().AsButton()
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
