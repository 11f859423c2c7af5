/*
 * Plays visits through the project viewer by tapping labels and markers, and judges them by what
 * reaches the stage, the server and the data folder. A test gets to the lobby through
 * TestApp.Start or straight to a project's intro through ProjectVisit.Open, and then moves on with
 * WaitForScreen, which also waits for the fades to end. Live textures, camera positions and
 * pictures are read as baselines and compared later, so the moment at which a baseline is taken
 * matters. AssertRoom is the shared check of which room is shown and where the camera looks.
 */
using com.kestrova;
using com.kestrova.view.screen;
using Kestrova.Desktop;
using static com.kestrova.config.ButtonType;

namespace Kestrova.Tests;

/// <summary>Visits to a project in the viewer, entered from the city lobby.</summary>
public partial class ProjectJourney
{
    /// <summary>The sphere and the square that all rooms, skies and bakes share, which are made once.</summary>
    const int SharedShapes = 2;

    /// <summary>
    /// Becomes the bundleUrl of the bare project's file. The &lt;platform&gt; part goes in as it
    /// stands, because only double braces are filled in there.
    /// </summary>
    const string BundlePath = "service/builder/monte_lago_lobby/models/<platform>/building-4";

    [Fact]
    public void The_city_lobby_and_a_project_fade_into_each_other_and_the_project_leaves_nothing_behind()
    {
        using var app = TestApp.Start(StartScene.City).WaitForText(ProjectVisit.Cities);
        app.WalkChange("city-to-projects", () => app.Tap("Barcelona"), () => app.Sees("Mirador del Faro")).ShouldKeepBrightness();

        app.Tap("Mirador del Faro").Tap("Entrar").WaitForScreen(INTRO_VIEW).BeginTour().Tap("Menú");
        // The check on the viewer's root sits inside the change, so it runs right after the tap
        // and before the walk waits for the lobby. It holds when the root is gone as well as when
        // it is merely inactive.
        var frames = app.WalkChange("project-exit", () =>
        {
            app.Tap("Salir");
            Assert.DoesNotContain(Stage.All<AppRoot>(), root => root.Object.IsActiveInTree);
        }, () => app.Sees(ProjectVisit.Cities));
        frames.ShouldKeepBrightness();
    }

    [Fact]
    public void A_visitor_goes_round_the_building_through_the_rooms_and_back_to_the_lobby()
    {
        using var app = TestApp.Start(StartScene.City).WaitForText(ProjectVisit.Cities).Settle();
        // Counted once the lobby has settled, so that what the lobby itself loads belongs to the
        // baseline and not to the visit.
        var (textures, meshes) = (Texture.LiveCount, Mesh.LiveCount);

        app.EnterProject().WaitForScreen(INTRO_VIEW).WaitForText("Mirador del Faro, Sitges").Wait(7).Screenshot("project-intro");
        var request = Assert.Single(app.Server.Received("faro/project.json"));
        Assert.Equal(["builder", "deviceId", "platform", "lobbyVersion", "appVersion"], request.FieldNames);
        app.BeginTour().Screenshot("project-orbit").ShouldRest();

        // An information point opens once the camera is there, and stays open long enough to be read.
        var start = Camera.Main!.Transform.Position;
        app.TapInfoPoint("energia").Wait(0.8f);
        Assert.False(app.Sees("Aerotermia"));
        // This tap comes about 1.3 seconds after the point was touched, which is too early to
        // close the card: 1.5 seconds later it is still fully opaque. The next tap closes it and
        // brings the camera back to where it started.
        app.Wait(0.5f).Tap(app.Center).Wait(1.5f).Screenshot("project-info-big");
        Assert.Equal(0, Vector3.Distance(new(27, 21.5f, -28), Camera.Main.Transform.Position), 0.01f);
        Assert.Equal(1, Stage.Find("InfoCard")!.Rect.Opacity);
        app.Tap(app.Center).Wait(2.1f);
        Assert.Null(Stage.Find("InfoCard"));
        Assert.Equal(0, Vector3.Distance(start, Camera.Main.Transform.Position), 0.01f);

        // Down in the garden the camera stands among the palms, and none of them is hidden for it.
        app.TapInfoPoint("jardin").Wait(2.6f).Screenshot("project-info-point");
        Assert.Equal(0, Vector3.Distance(new(-25, 6, -40), Camera.Main.Transform.Position), 0.01f);
        // Collecting names instead of counting makes a failure say which parts were hidden.
        Assert.Empty(OrbitScreen.model3d!.AllBelow<MeshRenderer>().Where(part => !part.Enabled).Select(part => part.Object.Name));
        app.Tap(app.Center).Wait(2.1f);

        // Counted in the orbit with the building loaded. Closing the picture must come back to
        // this number, and so must the return from the rooms further down.
        var beforePicture = Texture.LiveCount;
        app.TapInfoPoint("piscina").WaitForText("Piscina de agua salada").Wait(1).Screenshot("project-info-picture").Tap("Cerrar").Wait(1.5f);
        Assert.Equal(beforePicture, Texture.LiveCount);

        app.Tap("Piso piloto").WaitForScreen(PANO_VIEW_BUTTON).Screenshot("project-room").ShouldRest();
        AssertRoom("salon.jpg", yaw: 228);
        // The show flat covers the whole view with its own picture, so the building is switched
        // off behind it, unlike on the terrace below.
        Assert.False(OrbitScreen.model3d!.Active);
        app.TapInfoPoint("ventanal").Wait(2.6f).Screenshot("project-room-info").Back().Wait(2.1f);
        AssertRoom("salon.jpg", yaw: 228);

        // A door opens its room at the door's own yaw; this one stands within the building.
        app.TapMarker("terraza").WaitForScreen(PANO_VIEW_BUTTON).Screenshot("project-terrace");
        AssertRoom("terraza.jpg", yaw: 235);
        // The building stays on around this room and only its part Atico_A is taken out. The part
        // must be back once the visitor returns to the orbit.
        Assert.True(OrbitScreen.model3d.Active);
        Assert.False(OrbitScreen.model3d.Find("Atico_A")!.Active);
        app.Tap("Baño", near: "ChipBar").WaitForScreen(PANO_VIEW_BUTTON);
        AssertRoom("bano.jpg");
        app.Back().WaitForScreen(ORBIT_VIEW);
        Assert.True(OrbitScreen.model3d.Find("Atico_A")!.Active);
        Assert.Equal(beforePicture, Texture.LiveCount);

        app.TapMarker("atico").WaitForScreen(AXONOMETRIC).Tap("Apartamento de 1 dormitorio", near: "ChipBar");
        // Going from plan to plan stays on the same screen, so WaitForScreen could not tell when
        // it is over. Only the new plan's arrival together with the old one's removal can.
        app.WaitFor(() => Stage.Find("apartamento") is not null && Stage.Find("atico") is null);
        app.Screenshot("project-axonometric").ShouldRest();
        Assert.False(app.Pixel(app.Center).IsNear(Theme.Palette.Paper), "The model is not drawn.");
        app.Tap("Volver").WaitForScreen(ORBIT_VIEW).Tap("Menú").Screenshot("project-menu");
        app.Tap("Salir").WaitForText(ProjectVisit.Cities).Settle();

        // The whole list is compared, so an extra event fails as much as a missing one. Two plans
        // were shown, yet only the first posts an event.
        Assert.Equal(
            [
                "INTRO_SCREEN", "ORBIT_SCREEN",
                "PANORAMIC_SCREEN_FROM_NAVIGATION Piso piloto", "PANORAMIC_SCREEN_FROM_NAVIGATION Terraza",
                "PANORAMIC_SCREEN_FROM_MENU Baño",
                "ORBIT_SCREEN", "AXONOMETRIC_SCREEN_FROM_NAVIGATION Plano 3D del ático", "ORBIT_SCREEN",
            ],
            app.ProjectEvents());
        Assert.Equal(textures, Texture.LiveCount);
        // Textures must return to the exact count, but up to two meshes may remain, because the
        // shared shapes may be made for the first time during this visit and are then kept.
        Assert.InRange(Mesh.LiveCount, meshes, meshes + SharedShapes);
        // The names are sorted because the file system promises no order.
        var stored = Directory.GetDirectories(Path.Combine(app.DataPath, "faro"));
        Assert.Equal(["axonometric", "bundle", "packed"], stored.Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_portrait_gallery_picture_shows_whole_on_ink_zooms_and_moves_instead_of_turning()
    {
        using var app = ProjectVisit.Open().BeginTour();
        // Written before the gallery opens, so that the gallery finds this portrait picture under
        // the file name of the one it shows first.
        DataFolder.Write(DataFolder.PathOf("faro", "images", "render_piscina.jpg"), PortraitPicture.Bytes);

        app.Tap("Menú").Tap("Galería").WaitForScreen(GALERIA).WaitForText("La piscina");
        var picture = Stage.All<GalleryView>().Single().picture;
        PortraitPicture.AssertWholeAndZooming(app, picture, "project-gallery-portrait");
        // On a picture shown whole the same drag turns to the next one, as the menu test below
        // uses it. The title staying put therefore shows that zooming changed what a drag does.
        app.Drag(app.Center, new(-300, 0)).Settle();
        Assert.True(app.Sees("La piscina"), "A zoomed picture moves under the finger.");

        app.Tap("Siguiente").WaitForText("La fachada").Settle();
        var next = picture.Rect.ScreenBounds;
        // One pixel of slack in each direction allows for rounding.
        Assert.True(next.Width <= app.Host.Size.Width + 1 && next.Height <= app.Host.Size.Height + 1, "The next one is whole again.");
    }

    [Fact]
    public void The_menu_leads_to_the_gallery_the_location_and_the_show_flat()
    {
        using var app = ProjectVisit.Open().BeginTour();
        var textures = Texture.LiveCount;

        app.Tap("Menú").Tap("Galería").WaitForScreen(GALERIA).WaitForText("La piscina").Screenshot("project-gallery").ShouldRest();
        var first = app.Picture();
        app.Tap("Siguiente").WaitForText("La fachada").Drag(app.Center, new(-300, 0)).WaitForText("Al atardecer");
        app.Tap("render_cocina.jpg").WaitForText("La cocina");
        Assert.True(app.Picture().ShareChangedFrom(first) > 0.5f);
        // Two steps on from the kitchen come round to the picture that the gallery opened with.
        app.Tap("Siguiente").Tap("Siguiente").WaitForText("La piscina").Tap("Volver").WaitForScreen(ORBIT_VIEW);
        Assert.Equal(textures, Texture.LiveCount);
        Assert.False(app.Sees("Galería"), "The menu comes back folded.");

        // Unfolded in mid-fold, it stays.
        app.Tap("Menú").Wait(0.6f).Tap("Menú").Tap("Menú").Wait(1);
        app.Tap("Ubicación").WaitForScreen(LOCATION_VIEW).Screenshot("project-location");
        app.Tap("Camino del Faro Viejo, 8, Sitges").Tap("900 000 210").Tap("faro@montelago.example");
        app.Tap("www.montelago.example").Tap("Cómo llegar");
        // The address and the button for directions both open this map, so it stands first and
        // last in the list of opened links.
        var map = app.Server.Root + "map/map.html";
        var mail = "mailto:faro@montelago.example?subject=Informaci%C3%B3n%20sobre%20Mirador%20del%20Faro";
        Assert.Equal([map, "tel://900000210", mail, "http://www.montelago.example", map], app.Opened);
        app.Back().WaitForScreen(ORBIT_VIEW);
        Assert.True(Assert.Single(app.Host.WebPages).IsDisposed);

        // The orbit has a point with the same label, so the menu's entry is picked by its nearness
        // to Salir.
        app.Tap("Menú").Tap("Piso piloto", near: "Salir").WaitForScreen(PANO_VIEW_BUTTON);
        AssertRoom("salon.jpg", yaw: 228);
        Assert.False(app.Sees("Girar con el dispositivo"));
        // The slice leaves out INTRO_SCREEN and ORBIT_SCREEN, which Open and BeginTour have
        // already caused. Five links were tapped in the location screen, but only two of those
        // taps post an event.
        Assert.Equal(
            [
                "GALLERY", "ORBIT_SCREEN", "LOCATION_SCREEN OPENED", "LOCATION_SCREEN PHONE_CALL", "LOCATION_SCREEN URL_PRESSED",
                "ORBIT_SCREEN", "PANORAMIC_SCREEN_FROM_NAVIGATION Piso piloto",
            ],
            app.ProjectEvents()[2..]);
    }

    [Fact]
    public void The_customizer_leads_back_to_the_lobby_and_the_next_opening_starts_at_the_orbit()
    {
        using var app = ProjectVisit.Open().BeginTour();

        app.Tap("Personalizar").WaitForRooms().OpenRoom("Cocina").Choose("Suelo", "Nogal").Screenshot("project-customizer");
        // Opening the customizer takes down the viewer's root and also clears model3d, which is
        // static and would otherwise go on holding the building.
        Assert.Empty(Stage.All<AppRoot>());
        Assert.Null(OrbitScreen.model3d);
        app.LeaveCustomizer().WaitForText(ProjectVisit.Cities);

        // There is no BeginTour here, because the visit after the customizer skips the intro. The
        // last line shows that this happens once: after an ordinary exit the intro is back.
        app.EnterProject().WaitForScreen(ORBIT_VIEW).Screenshot("project-orbit-again");
        Assert.Equal(Display.HighestFrameRate, Display.FrameRate);
        app.Tap("Menú").Tap("Salir").EnterProject().WaitForScreen(INTRO_VIEW);
    }

    [Fact]
    public void A_tester_changes_a_setting_and_deletes_the_files_in_the_console_and_the_visit_goes_on()
    {
        using var app = ProjectVisit.Open().BeginTour();
        var corner = app.Locate("DebugArea");
        for (var taps = 0; taps < 12; taps++)
            app.Tap(corner);

        app.Fill("Comando", "antialias 0").Screenshot("project-console").Tap("Guardar").Tap("Borrar archivos del proyecto").Back();

        Assert.Equal(0, RenderSettings.Antialiasing);
        Assert.False(Directory.Exists(Path.Combine(app.DataPath, "faro")));
        // The room's picture went with the deleted folder, so the room opens with a message,
        // without a picture on its sphere and without its door to the bedroom.
        app.Tap("Piso piloto").WaitForScreen(PANO_VIEW_BUTTON).WaitForText("No se ha podido cargar esta estancia")
            .Screenshot("project-room-without-picture");
        Assert.Null(Stage.Find("dormitorio"));
        AssertRoom(null);
        app.Tap("Volver").Tap("Menú").Tap("Galería").WaitForScreen(GALERIA).Tap("Siguiente").Tap("Volver").Tap("Menú").Tap("Salir");
        app.EnterProject().WaitForScreen(INTRO_VIEW);
    }

    [Fact]
    public void A_bare_project_offers_only_what_leads_somewhere()
    {
        using var app = TestApp.Start(StartScene.City);
        // Neither the ar flag nor an empty leadAdquisition may earn a menu entry, which is why
        // both are given here.
        app.Server.Answer("faro/project.json", body: $$"""{ "bundleUrl": "{{BundlePath}}", "ar": true, "leadAdquisition": {} }""");

        app.EnterProject().WaitForScreen(INTRO_VIEW).BeginTour().Tap("Menú").Settle();

        Assert.Equal(["Salir"], Stage.Find("MainMenu")!.AllBelow<Label>().Select(label => label.Text));
        app.Tap("Salir").WaitForText(ProjectVisit.Cities);
    }

    [Fact]
    public void Points_that_lead_nowhere_leave_the_screen_usable_and_a_switch_takes_every_touch()
    {
        using var app = TestApp.Start(StartScene.City);
        // Three links are broken before the project is entered: the first orbit point gets an
        // unknown id, the plans that the atico marker leads to are removed, and one door of the
        // first room points to an unknown cellar.
        app.Server.Edit("faro/project.json", json =>
        {
            json["orbit"]!["navPoints"]![0]!["id"] = "nowhere";
            json["axonometrics"] = null;
            json["panoramics"]![0]!["rooms"]![0]!["navPoints"]![3]!["id"] = "cellar";
        });
        app.EnterProject().WaitForScreen(INTRO_VIEW).BeginTour();

        app.Tap("Piso piloto").TapMarker("atico").Tap("Menú").Settle();
        Assert.False(Stage.Find("MainMenu")!.Find("Piso piloto")!.Active);
        Assert.Equal(2, app.Warnings.Count(warning => warning.Contains("nowhere") || warning.Contains("atico")));

        // The place is read while the menu still shows it, because the touch is to land there
        // during the switch to the bedroom. Neither that touch nor the two Back presses may divert
        // the switch or quit the app.
        var other = app.Locate("Vistas");
        app.Tap("Dormitorio").Tap(other).Back().Wait(1.2f).Back().WaitForScreen(PANO_VIEW_BUTTON);
        AssertRoom("dormitorio.jpg");
        Assert.False(Runtime.QuitRequested);

        app.Tap("Salón", near: "ChipBar").WaitForScreen(PANO_VIEW_BUTTON).TapMarker("cellar");
        Assert.Contains(app.Warnings, warning => warning.Contains("cellar"));
        // A drag that still turns the camera shows that the failed door left nothing lying over
        // the room.
        var before = Camera.Main!.Transform.Rotation;
        app.Drag(app.Center, new(300, 0));
        Assert.NotEqual(before, Camera.Main.Transform.Rotation);
        app.Tap("Volver").WaitForScreen(ORBIT_VIEW);
    }

    [Fact]
    public void Pausing_and_quitting_are_reported_and_the_back_key_quits_where_no_button_answers_it()
    {
        using var app = ProjectVisit.Open().BeginTour();

        app.Send(new PauseEvent(true)).Send(new PauseEvent(false)).Back();

        Assert.True(Runtime.QuitRequested);
        app.Restart();
        Assert.Equal(["BACKGROUND_APP PAUSED", "BACKGROUND_APP RESUMED", "CLOSE_APP", "CLOSE_APP"], app.ProjectEvents()[2..]);
    }

    /// <summary>
    /// Reads the room from the texture on the sphere. A null picture is met by a missing sphere as
    /// well as by one without a texture, and without a yaw the heading goes unchecked. Headings are
    /// compared by the shorter turn: 359.6 against 0.2 is 0.6 degrees, within the tolerance of 1.
    /// </summary>
    static void AssertRoom(string? picture, float? yaw = null)
    {
        Assert.Equal(picture, Stage.Find("SpherePano")?.Require<MeshRenderer>().Material.MainTexture?.Name);
        if (yaw is { } expected)
            Assert.Equal(0, ProjectVisit.TurnBetween(expected, Camera.Main!.Transform.Euler.Y), 1f);
    }
}
