/*
 * Builds the city's screen and hands its areas, lists and covers to LobbyView. Below the header
 * lie the promotions and the contact area, with a cover over both; a second cover spans the whole
 * window, header included. The promotions hold one list for each city, the filters above them and
 * the project panels.
 */
namespace com.kestrova.lobby.view;

static class LobbyTemplate
{
    /// <summary>
    /// Order matters, as later children lie over earlier ones: each cover comes last in the group
    /// that it has to hide. The panels belong to the promotions' group, so hiding the promotions
    /// hides them as well. The lists begin below the filters, and both areas below the header bar.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Canvas("LobbyView", LobbyOrder.Lobby,
            Ui.Box(Palette.Paper),
            Ui.Group(
                Ui.Group(
                    Ui.Group(
                        ProjectListTemplates.City(Cities.Barcelona).Out(out var barcelona),
                        ProjectListTemplates.City(Cities.Madrid).Out(out var madrid),
                        ProjectListTemplates.City(Cities.ACoruna).Out(out var acoruna),
                        ProjectListTemplates.City(Cities.Valladolid).Out(out var valladolid))
                    .Fill(new(Top: FiltersTemplate.Height)),
                    FiltersTemplate.Build().At(Anchor.TopEdge),
                    Ui.Group().Named("Panels").With(new ProjectPanelsView()))
                .Named("Promotions").With(new CanvasGroup(), out var promotions),
                ContactTemplate.Build().Out(out var contact),
                Cover.Build(out var areaCover))
            .Fill(new(Top: Metrics.BarHeight)),
            HeaderTemplate.Build(),
            Cover.Build(out var screenCover))
        .With(new LobbyView
        {
            mainViewCanvasGrounp = promotions,
            contactViewContainer = contact,
            containerBarcelona = barcelona,
            containerMadrid = madrid,
            containerACoruna = acoruna,
            containerValladolid = valladolid,
            fadeCanvas = areaCover,
            fadeCanvasFullScreen = screenCover,
        });
}
