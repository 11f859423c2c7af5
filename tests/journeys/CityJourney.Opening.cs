/*
 * Goes from a project's panel into the viewer and back to the city lobby, checking folders on
 * disk, static state and the requests the test server received. Each test starts its own app,
 * finds a project by its card and presses "Entrar"; the using declaration disposes the app at the
 * end of the test. Failures are set up through app.Server, by taking it down, editing what it
 * sends or serving another bundle. Those changes come before the tap that would run into them.
 */
using com.kestrova.config;
using com.kestrova.service;

namespace Kestrova.Tests;

// Handing a project to the viewer, and getting the user back.
public partial class CityJourney
{
    [Fact]
    public void An_open_project_has_its_own_folder_and_leaving_it_brings_a_fresh_lobby()
    {
        using var app = Start().Tap("Barcelona").Tap("Estado").Tap("En venta", near: "Dropdown list");
        app.Tap(Faro).WaitForText("Entrar").Settle();
        // ToList runs the query now, while the lobby is on screen. Left lazy, it would look at the
        // project's images instead. OfType drops images that have no texture.
        var lobbyPictures = Stage.All<Image>().Select(image => image.Texture).OfType<Texture>().ToList();
        app.Tap("Entrar").WaitFor(() => Events(app).Contains("INTRO_SCREEN")).Settle();

        Assert.Equal("faro", AssetLoader.projectId);
        Assert.True(Directory.Exists(DataFolder.PathOf("faro", "packed")));
        // Assert.All passes on an empty list, so the disposal check below means something only if
        // pictures were found here.
        Assert.NotEmpty(lobbyPictures);
        Assert.All(lobbyPictures, picture => Assert.True(picture.IsDisposed));

        app.Back().Tap("Barcelona").WaitForText("BARCELONA");
        // Barcelona has two projects; Faro alone is left because "En venta", chosen before
        // entering, still filters after the return.
        Assert.Equal([Faro], Cards(app));
        Assert.Null(Model.selectedProject);
        // Read straight from the server in order of arrival, since Events sorts its result and
        // would hide a wrong sequence.
        Assert.Equal(
            ["FIRST_RUN lobby", "LOBBY_OPENED lobby", "INTRO_SCREEN faro", "BACK_TO_LOBBY lobby"],
            app.Server.Received("track_event.php").Select(sent => $"{sent["event_type"]} {sent["promotion"]}"));
    }

    [Fact]
    public void A_project_that_does_not_arrive_can_be_given_up()
    {
        using var app = Start().Tap("Barcelona").Tap(Faro);
        app.Server.GoDown();
        app.Tap("Entrar").WaitForText("Se ha perdido la conexión").Screenshot("city-project-loading");
        app.Tap("Cancelar").WaitForText(CityChoice);

        app.Server.ComeBack();
        // With the earlier requests forgotten and the server back, a load that went on after
        // "Cancelar" would show up as a project.json request within the four seconds waited.
        app.Server.ForgetRequests();
        app.Tap("Madrid").WaitForText("Torre Aurora").Wait(4);
        Assert.Empty(app.Server.Received("project.json"));
    }

    [Fact]
    public void Leaving_the_customizer_leads_to_the_lobby_and_the_next_opening_skips_the_intro()
    {
        using var app = ProjectVisit.Open().BeginTour().Tap("Personalizar");
        app.WaitForRooms().LeaveCustomizer().WaitForText(CityChoice);

        Assert.Null(Model.selectedProject);
        Assert.Single(Events(app), "BACK_TO_LOBBY");
        app.EnterProject().WaitForScreen(ButtonType.ORBIT_VIEW);
    }

    [Theory]
    [InlineData("../faro")]
    [InlineData("")]
    [InlineData(null)]
    public void A_project_whose_id_names_no_folder_is_neither_deleted_nor_opened(string? id)
    {
        using var app = Start();
        app.Server.Edit(Config, json => json["projects"]![0]!["id"] = id);

        app.Tap("Barcelona").Tap(Faro).Tap("Borrar descarga").WaitForText("No se ha podido borrar");
        // The lobby's folder lies beside those of the projects, so its survival shows that an id
        // naming no folder did not widen the deletion.
        Assert.True(Directory.Exists(DataFolder.PathOf("lobby")));
        app.Tap("Entrar").WaitForText("Lo sentimos").Screenshot("city-project-failed");
        app.Tap("Aceptar").Tap("Madrid").WaitForText("Torre Aurora");
    }

    [Fact]
    public void A_bundle_without_its_building_is_reported_and_kept_until_a_new_one_is_named()
    {
        using var app = Start();
        app.Server.Serve("building-4", SampleBundle.Bytes("nodes/0/name=\"Shed\""));
        for (var visit = 0; visit < 2; visit++)
        {
            app.Tap("Barcelona").Tap(Faro).Tap("Entrar").WaitForText("No se ha podido abrir la promoción.");
            app.Tap("Aceptar").WaitForText(CityChoice);
        }

        // Two visits but one request: the second visit reads the stored bundle, although opening
        // it failed the first time.
        Assert.Single(app.Server.Received("building-4"));
        Assert.Single(Directory.GetFiles(DataFolder.PathOf("faro", "bundle")));

        // A new one is fetched, and once it opens the old one goes.
        app.Server.Edit("faro/project.json", json => json["bundleUrl"] = "service/builder/monte_lago_lobby/models/<platform>/pineiral-2<extension>");
        app.EnterProject().WaitForScreen(ButtonType.INTRO_VIEW);
        // The address is filled in with "android" as platform and no extension before the file
        // name is made from it. Comparing the whole listing also proves that the earlier bundle is
        // gone.
        Assert.Equal(
            [DataFolder.PathOf("faro", "bundle", BundleFiles.NameOf(Configuration.UrlOf("service/builder/monte_lago_lobby/models/android/pineiral-2")))],
            Directory.GetFiles(DataFolder.PathOf("faro", "bundle")));
    }
}
