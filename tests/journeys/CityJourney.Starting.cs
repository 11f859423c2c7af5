/*
 * Covers what happens between launching the app and seeing the city lobby: the configuration and
 * message requests, the pictures that follow, and the copies in lobby/images that later starts
 * rely on. A test sets the server's behaviour with Answer, Hold, CutShort or GoDown, lets the app
 * run on, then compares the screen with the requests received and the files stored. Restart begins
 * a new run on the same stored data and can take an action, which is where tests change the server
 * or the files between runs. Heal, ComeBack and Release end a disturbance, and ForgetRequests
 * makes later counts cover the new run alone.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using com.kestrova.lobby.view;
using Kestrova.Theme;

namespace Kestrova.Tests;

// Starting: the requests, the popups, and a server that fails.
public partial class CityJourney
{
    const string Crm = "crm_update.php";

    [Fact]
    public void The_first_start_waits_for_the_server_and_later_ones_do_without_it()
    {
        using var app = Start();
        // Counts afresh at each call, so WaitFor can poll it. Both the address and the status must
        // appear in a warning for it to count.
        int Failures() => app.Warnings.Count(warning => warning.Contains(Config) && warning.Contains("503"));
        app.Server.Answer(Config, status: 503);
        app.WaitForText("Se ha perdido la conexión. Reintentando...").Screenshot("city-loading");
        app.WaitFor(() => Failures() == 2, seconds: 8, what: "a warning at each failed attempt");
        app.Server.Heal();
        app.WaitForText(CityChoice, seconds: 4).Step();

        var (config, crm) = (app.Server.Received(Config), Assert.Single(app.Server.Received(Crm)));
        // Two refusals and one success make three requests, so index 2 is the request that brought
        // the lobby. The message request went out just once, which Assert.Single has checked
        // above.
        Assert.Equal((3, 2), (config.Count, Failures()));
        Assert.Equal(["builder", "deviceId", "platform", "lobbyVersion", "appVersion"], config[2].FieldNames);
        // With no lobby stored yet the version sent is "-1"; the restarts below send "1", taken
        // from the lobby stored here.
        Assert.Equal(("monte_lago_lobby", "-1", "2.5.0"), (config[2]["builder"], config[2]["lobbyVersion"], config[2]["appVersion"]));
        // The two requests write the platform in different case, hence the lowercasing of one
        // side.
        Assert.Equal(config[2]["platform"]!.ToLowerInvariant(), crm["platform"]);
        Assert.Equal(["FIRST_RUN", "LOBBY_OPENED"], Events(app));
        var firstRun = app.Server.Received("track_event.php").Single(sent => sent["event_type"] == "FIRST_RUN");
        // The event's value is itself JSON inside a form field, so it is parsed before its device
        // id can be compared.
        Assert.Equal(crm["deviceId"], (string?)JsonNode.Parse(firstRun["event_value"]!)!["deviceId"]);

        // The pictures follow the lobby.
        var pictures = Model.projects.SelectMany(project => new[] { project.image, project.thumb }).Where(url => url is [_, ..]).Distinct();
        app.WaitFor(() => Directory.GetFiles(Path.Combine(app.DataPath, "lobby/images")).Length == pictures.Count());

        // Neither an error page nor an error in JSON takes the stored lobby's place.
        foreach (var body in (string[])["<html>Mantenimiento</html>", """{"error": "db"}"""])
        {
            // Heal clears the answer set before, then the next unusable body takes its place. Each
            // round must still show the stored lobby, send its version and fetch no picture, so a
            // body stored by mistake in the first round would upset the second.
            app.Server.Heal();
            app.Server.Answer(Config, body: body);
            app.Restart(app.Server.ForgetRequests).WaitForText("2 promociones").Step();
            Assert.Equal("1", Assert.Single(app.Server.Received(Config))["lobbyVersion"]);
            Assert.Equal(["LOBBY_OPENED"], Events(app));
            Assert.Empty(app.Server.Received(".jpg"));
        }

        // With the server down, the cards and their pictures can come from the stored copies
        // alone.
        app.Restart(app.Server.GoDown).Tap("Madrid");
        Assert.Equal(["Torre Aurora", "El Encinar"], Cards(app.WaitForText("MADRID")));
        Assert.All(Stage.All<ProjectThumbView>(), card => Assert.NotNull(card.thumbImage.Texture));
    }

    [Fact]
    public void The_loader_fades_into_the_cities_once_their_cards_have_the_pictures_fetched_after_it()
    {
        using var app = Start();
        app.WalkStart("city-start", () => app.Sees(CityChoice));
        // IsDecoded is read through a null-conditional, and Assert.True fails on null, so a card
        // without a picture fails here as well as one whose picture is not decoded.
        Assert.All(Stage.All<CityCard>(), card => Assert.True(card.Picture.Texture?.IsDecoded));
    }

    [Fact]
    public void A_card_shows_the_firm_s_mark_until_its_picture_is_shown()
    {
        using var app = Start();
        // Held requests stay unanswered until Release, which keeps the cards without pictures for
        // as long as the test needs.
        var pictures = app.Server.Hold(".jpg");
        // The loader gives up waiting for them.
        var cards = app.WaitForText(CityChoice).Wait(3).Find("LobbyCitiesView").AllBelow<CityCard>().ToList();
        bool[] Marked() => [.. cards.Select(card => card.Object.Find("Mark")!.Active)];
        Assert.Equal([true, true, true, true], Marked());

        pictures.Release();
        app.WaitFor(() => cards.All(card => card.Picture.Texture is not null)).Step();
        // Having the texture is not enough to take the mark away: one step after the last texture
        // arrives all four marks are still up. They are gone after the app has settled, Picture
        // has been called and one more step has run.
        Assert.Equal([true, true, true, true], Marked());
        app.Settle().Picture();
        app.Step();
        Assert.Equal([false, false, false, false], Marked());
    }

    [Fact]
    public void A_picture_that_fails_leaves_a_plain_card_and_is_fetched_at_the_next_start()
    {
        using var app = Start();
        static bool[] Pictured() => [.. Stage.All<ProjectThumbView>().Select(card => card.thumbImage.Texture is not null)];
        // Two ways to fail: one picture is refused outright, the other breaks off before its end.
        app.Server.Answer("card_mar.jpg", status: 404);
        app.Server.CutShort("intro.jpg");

        app.Tap("Barcelona").WaitForText(Hilanderas).Screenshot("city-plain-card");
        // In card order, Faro's card is plain because card_mar.jpg was refused, while Hilanderas
        // has its picture.
        Assert.Equal([false, true], Pictured());

        // The plain card bears the firm's mark, as a tile of the newer lobby does.
        var plain = Stage.All<ProjectThumbView>().First().Rect.ScreenBounds;
        // The point lies halfway across the card and 62% along its height. The colour expected
        // there is Muted moved a quarter of the way to white, within 0.05.
        app.Pixel(plain.Min + plain.Size * new Vector2(0.5f, 0.62f)).ShouldBe(Color.Lerp(Palette.Muted, Color.White, 0.25f), 0.05f);
        app.Tap(Faro).WaitForText("Entrar");

        app.Server.Heal();
        // Stored names carry a suffix after the dash, hence the wildcard. Single throws if the
        // picture was not stored exactly once, so the test cannot damage nothing and carry on.
        app.Restart(() => File.WriteAllText(Directory.GetFiles(Path.Combine(app.DataPath, "lobby/images"), "card_ladrillo-*.jpg").Single(), "damaged"));
        app.Tap("Barcelona").WaitForText(Hilanderas);
        // The roles are swapped: Faro's missing picture has been fetched, while Hilanderas's
        // damaged copy cannot be shown in this run. The restart after it shows both, so a damaged
        // copy costs one run and not more.
        Assert.Equal([true, false], Pictured());
        app.Restart().Tap("Barcelona").WaitForText(Hilanderas);
        Assert.Equal([true, true], Pictured());

        var pictures = Texture.LiveCount;
        app.Tap("Ver todas").Settle();
        // An unchanged count means that showing all the projects again neither leaves extra
        // textures alive nor drops any.
        Assert.Equal(pictures, Texture.LiveCount);
    }

    [Fact]
    public void Pictures_kept_by_an_earlier_build_show_until_they_are_fetched_and_those_no_project_names_go()
    {
        using var app = Start();
        var folder = Path.Combine(app.DataPath, "lobby/images");
        // The ordinal sort makes two listings comparable whatever order the file system gives them
        // in. The folder may not exist yet when polling begins, which counts as empty.
        string[] Stored() => Directory.Exists(folder) ? [.. Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!] : [];
        app.WaitForText(CityChoice);
        var count = Model.projects.SelectMany(project => new[] { project.image, project.thumb }).Where(url => url is [_, ..]).Distinct().Count();
        app.WaitFor(() => Stored().Length == count, what: "the pictures of the lobby");
        var named = Stored();

        // As the previous version left the folder: each picture under its bare file name, one that no project names now, and
        // one named from the whole address of a server on another port. Offline, none of them goes.
        var otherPort = CopyName.Of("http://127.0.0.1:1/service/builder/monte_lago_lobby/images/card_torre.jpg", "");
        app.Restart(() =>
        {
            app.Server.GoDown();
            // Removes the dash and twelve hexadecimal digits before the dot, so
            // card_mar-0123456789ab.jpg becomes card_mar.jpg. GetFiles returns a finished array,
            // so renaming inside the loop does not disturb it.
            foreach (var file in Directory.GetFiles(folder))
                File.Move(file, Path.Combine(folder, Regex.Replace(Path.GetFileName(file), "-[0-9a-f]{12}[.]", ".")));
            File.WriteAllBytes(Path.Combine(folder, "card_gone.jpg"), Paintings.Quarters());
            File.WriteAllBytes(Path.Combine(folder, otherPort), Paintings.Quarters());
        });
        app.Tap("Barcelona").WaitForText(Hilanderas);
        Assert.All(Stage.All<ProjectThumbView>(), card => Assert.NotNull(card.thumbImage.Texture));
        // One download error per picture shows that each was tried and failed. Checking the folder
        // sooner could miss a file removed late.
        app.WaitFor(() => app.Warnings.Count(line => line.StartsWith("Download error", StringComparison.Ordinal)) == count);
        // The renamed pictures plus the two files added above: nothing is removed while no
        // replacement has come.
        Assert.Equal(count + 2, Stored().Length);

        app.Restart(() => { app.Server.ComeBack(); app.Server.ForgetRequests(); }).WaitForText(CityChoice);
        // The names noted before the renaming must be back with nothing beside them, so the bare
        // names, card_gone.jpg and the other port's file have all gone.
        app.WaitFor(() => Stored().SequenceEqual(named), what: "the pictures fetched again, under their own names alone");
        Assert.Equal(count, app.Server.Received(".jpg").Count);

        // A further start finds the pictures under their current names and asks for none, so the
        // refetching above happens once.
        app.Restart(app.Server.ForgetRequests).WaitForText(CityChoice).Settle();
        Assert.Empty(app.Server.Received(".jpg"));
        Assert.Equal(named, Stored());
    }

    [Fact]
    public void Pictures_of_one_file_name_in_two_folders_stay_apart()
    {
        using var app = Start();
        // The second project's picture now has the same file name as the first one's, but in the
        // folder "otra".
        app.Server.Edit(Config, json => json["projects"]![1]!["thumb"] = "service/builder/monte_lago_lobby/images/otra/card_mar.jpg");
        app.Server.Serve("otra/card_mar.jpg", Paintings.Quarters(32, 16));

        app.Tap("Barcelona").WaitForText(Hilanderas);
        app.WaitFor(() => Stage.All<ProjectThumbView>().All(card => card.thumbImage.Texture is not null));
        var sizes = Stage.All<ProjectThumbView>().Select(card => (card.thumbImage.Texture!.Width, card.thumbImage.Texture.Height)).ToList();
        // The served picture is 32 by 16, which tells it from the other. If copies were kept by
        // bare file name, both cards would show one size.
        Assert.Equal((32, 16), sizes[1]);
        Assert.NotEqual(sizes[1], sizes[0]);
    }

    [Fact]
    public void The_lobby_shows_before_its_pictures_and_each_card_takes_its_own_when_it_comes()
    {
        using var app = Start();
        var first = app.Server.Hold("intro.jpg");
        // Gathers three kinds of view, so the length also tells which screen is up: four city
        // cards at first, then two project cards and one panel.
        static Texture?[] Pictures() =>
        [
            .. Stage.All<ProjectThumbView>().Select(card => card.thumbImage.Texture),
            .. Stage.All<ProjectInfoView>().Select(panel => panel.image.Texture),
            .. Stage.All<CityCard>().Select(card => card.Picture.Texture),
        ];

        app.WaitForText(CityChoice, seconds: 5).Settle();
        Assert.Equal([null, null, null, null], Pictures());
        app.Tap("Barcelona").WaitForText(Hilanderas).Tap(Faro).WaitForText("Entrar");
        Assert.Equal([null, null, null], Pictures());
        // One request is held, for intro.jpg, and still the project cards have no pictures either.
        Assert.Equal(1, app.Server.HeldRequests);

        first.Release();
        app.WaitFor(() => Pictures().All(picture => picture is not null)).Screenshot("city-late-pictures");
        app.Tap("Cerrar").Back().WaitForText(CityChoice).Settle();
        Assert.Equal(4, Pictures().Count(picture => picture is not null));
    }

    // Either side button ends the app, so each says so.
    [Theory]
    [InlineData(true, "Salir")]
    [InlineData(false, "Cerrar la aplicación")]
    public void An_outdated_app_stops_at_its_popup_and_stores_nothing(bool left, string quit)
    {
        using var app = Start();
        // The server answers the lobby request with a popup's description. In this raw string
        // double braces mark the C# expressions and single ones belong to the JSON; just one of
        // the two side buttons is enabled in each case.
        app.Server.Answer(Config, body: $$"""
            {"outdated": false, "version": "9", "description": "Esta versión ya no recibe promociones nuevas.", "textButton": "Actualizar",
             "link": "https://store.example/app", "centerButtonEnabled": true, "leftButtonEnabled": {{(left ? "true" : "false")}},
             "rightButtonEnabled": {{(left ? "false" : "true")}}}
            """);

        // The four seconds give a lobby that should not come time to appear before its absence is
        // checked.
        app.WaitForText("Esta versión ya no recibe").Screenshot(left ? "city-outdated" : "city-outdated-right").Tap("Actualizar").Wait(4);
        Assert.Equal(["https://store.example/app"], app.Opened);
        Assert.False(app.Sees("Más tarde"));
        Assert.Null(Stage.Find("LobbyContainerView"));
        // The answer carried version "9", and none of it may reach the settings.
        Assert.Equal("", StoredSettings.GetText("version"));

        app.Tap(quit);
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void A_message_from_the_firm_shows_over_the_lobby_whenever_it_arrives()
    {
        using var app = Start();
        var offer = """
            {"description": "Ya puedes probar nuestra nueva app.", "buttonText": "Descargar", "link": "https://store.example/new"}
            """;
        app.Server.Answer(Crm, body: offer);
        app.Tap("Barcelona").WaitForText(Faro);
        // This offer has no color, and on this first start it brings up no popup.
        Assert.Null(Stage.Find("CRMView"));

        app.Server.Heal();
        // The offer contains a single closing brace, so the replacement adds the color field at
        // the end of the object. A nested object in the offer would get the field too and break
        // this.
        app.Server.Answer(Crm, body: offer.Replace("}", """, "color": "#1F5F8B"}"""));
        app.Restart().WaitForText("Ya puedes probar").Screenshot("city-crm");
        Assert.Equal(Color.FromRgb(0x1F5F8B), Stage.All<CRMView>()[0].downloadButtonImage.Color);
        app.Tap("Cerrar").Tap("Barcelona");
        Assert.Empty(app.Opened);

        var late = app.Server.Hold(Crm);
        // Waiting until the request is held makes sure that the message is still on its way when
        // the visitor enters the city.
        app.Restart().WaitFor(() => app.Server.HeldRequests == 1).Tap("Barcelona").WaitForText(Faro);
        late.Release();
        app.Tap("Descargar").WaitUntilGone("Ya puedes probar");
        Assert.Equal(["https://store.example/new"], app.Opened);
    }
}
