/*
 * Lays out the city choice: a bar, a heading and a row of four cards, with a cover that can hide
 * them. The parts that the view drives are caught in out variables while the tree is built and
 * handed over in the closing With. Each card also carries a CityCard, by which the mediator finds
 * and fills it.
 */
namespace com.kestrova.lobby.view;

static class CitiesTemplate
{
    /// <summary>
    /// The view takes all four buttons but just the Barcelona and Madrid pictures, the two that it
    /// tints in Init.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Canvas("LobbyCitiesView", LobbyOrder.Cities,
            Ui.Column(
                Ui.Row(Ui.Wordmark(), Ui.Rule().At(Anchor.BottomEdge)).Height(Metrics.BarHeight).Pad((Metrics.Edge, 0)),
                Ui.Column(
                    Ui.Text("¿Dónde quieres vivir?", Fonts.Headline),
                    Ui.Paragraph("Elige una ciudad y descubre sus promociones.").Ink(Palette.Muted))
                .Gap(8).Pad((Metrics.Edge, 28)),
                Ui.Row(
                    Card(Cities.Barcelona).Out(out Button barcelona).Out(out CityCard barcelonaCard),
                    Card(Cities.Madrid).Out(out Button madrid).Out(out CityCard madridCard),
                    Card(Cities.ACoruna).Out(out Button acoruna),
                    Card(Cities.Valladolid).Out(out Button valladolid))
                .Gap(16).Across(Align.Stretch).Pad(new(Metrics.Edge, 0, Metrics.Edge, Metrics.Edge)).Grow())
            .Gap(0).Background(Palette.Paper),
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

    /// <summary>
    /// The second line has no text until CityCard.Show writes the count. The title comes from
    /// CityNames, which gives null for an id it does not list, so a new city needs its name there
    /// too.
    /// </summary>
    static SceneObject Card(string city) =>
        LobbyPictures.Card(out var picture,
            Ui.Column(
                Ui.Title(CityNames.Of(city)).Ink(Color.White).Lines(1),
                Ui.Paragraph().Ink(Palette.Mist).Lines(1).Out(out Label count))
            .Gap(2),
            out _)
        .Named("City").Grow()
        .With(new CityCard { City = city, Picture = picture, Count = count });
}
