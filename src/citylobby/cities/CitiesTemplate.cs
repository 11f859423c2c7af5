namespace com.kestrova.lobby.view;

static class CitiesTemplate
{
    public static SceneObject Build() =>
        Ui.Canvas("LobbyCitiesView", LobbyOrder.Cities,
            Ui.Column(
                Ui.Row(Ui.Wordmark()).Height(HeaderTemplate.Height),
                Ui.Column(
                    Ui.Hero("¿Dónde quieres vivir?"),
                    Ui.Text("Elige una ciudad y descubre sus promociones.", Fonts.Body, Palette.Muted))
                .Gap(8).Pad(new(Top: 8, Bottom: 32)),
                Ui.Row(
                    Card(Cities.Barcelona).Out(out Button barcelona).Out(out CityCard barcelonaCard),
                    Card(Cities.Madrid).Out(out Button madrid).Out(out CityCard madridCard),
                    Card(Cities.ACoruna).Out(out Button acoruna),
                    Card(Cities.Valladolid).Out(out Button valladolid))
                .Gap(16).Across(Align.Stretch).Grow())
            .Gap(0).Pad(new(Metrics.Edge, 0, Metrics.Edge, Metrics.Edge)).Background(Palette.Paper),
            Cover.Build(out var cover))
        .With(new LobbyCitiesView
        {
            fadeCanvas = cover,
            barcelonaButton = barcelona,
            madridButton = madrid,
            ACorunaButton = acoruna,
            ValladolidButton = valladolid,
            edificioBarcelona = barcelonaCard.Picture,
            edificioMadrid = madridCard.Picture,
        });

    static SceneObject Card(string city) =>
        Ui.Group(
            LobbyPictures.Frame(Metrics.CardRadius).Shadow().Out(out Image picture),
            Ui.Group(Ui.Shade(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.85f)).At(Anchor.BottomEdge).Height(240))
                .Clipped(Metrics.CardRadius),
            Ui.Group(
                Ui.Row(
                    Ui.Column(
                        Ui.Text(CityNames.Of(city), Fonts.Title, Color.White).Lines(1),
                        Ui.Text(null, Fonts.Body, Palette.Mist).Out(out Label count))
                    .Gap(2).Grow(),
                    Ui.Icon(Icons.Forward, Color.White))
                .At(Anchor.BottomEdge, 24))
            .Background(Color.Clear, Metrics.CardRadius).AsButton())
        .Named("City").Grow()
        .With(new CityCard { City = city, Picture = picture, Count = count });
}
