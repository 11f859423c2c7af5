/*
 * Walks whole visits to a promotion and checks them from outside: by the texts and pixels on
 * screen, the objects on the stage and the requests that the test server received. Tests about
 * leftovers take a Census in the lobby before the visit and compare it with one taken after
 * leaving. Open starts an app at the full promotion's intro, with its JSON edited if asked, and
 * AssertInRoom tells which room is shown. The steps that many visits share, such as OpenPromotion
 * and ChooseInMenu, come from PromotionSteps.
 */
using System.Text.Json.Nodes;
using Kestrova.Application.Views.Promotion;
using Kestrova.Theme;
using static Kestrova.Tests.PromotionSteps;

namespace Kestrova.Tests;

public partial class PromotionJourney
{
    const string FullFile = "mirador/promotion.json";
    /// <summary>
    /// The model's object on the stage; finding it, or not, tells whether the building is loaded.
    /// </summary>
    const string Building = "BUILDING_3D";

    /// <summary>
    /// Looks up the main camera at each use, so a test must keep Position in a local before it
    /// moves on if it wants to compare.
    /// </summary>
    static Transform Eye => Camera.Main!.Transform;

    [Fact]
    public void A_visitor_sees_all_of_a_promotion_and_nothing_of_it_outlives_the_visit()
    {
        using var app = TestApp.Start().EnterLobby().Tap("Todas").Settle();
        // The baseline is taken with the "Todas" list open and at rest, so that half-finished
        // transitions do not count as lobby objects.
        var lobby = Census(app);

        // Holding the download halfway keeps its progress on screen long enough to be seen. The
        // pattern fits exactly three characters, such as "50%", but not "5%" or "100%". Without
        // the release the intro would not get its pictures.
        var zip = app.Server.HoldHalfway("images.zip");
        app.Tap(Full).Tap("Ver promoción").WaitFor(() => app.Texts.Any(text => text is [_, _, '%']));
        zip.Release();
        app.WaitForText("Viviendas de 1 a 3 dormitorios").Wait(8).Screenshot("intro");
        Assert.Equal("mirador", app.Server.Received("events/log.php")[^1]["promotion_id"]);

        // The aerial before any typology is chosen; the comparisons below are all made against it.
        var plain = app.Tap("Entrar").Settle().Picture();
        app.Tap("Bajos con jardín").Tap("Áticos").Screenshot("aerial");
        // Y is counted from the bottom, so the roof at 570 lies above the ground floor at 340.
        // After "Áticos" the roof must have changed in over half its area and the ground floor not
        // at all, which shows that the second choice replaced the first.
        var (roof, groundFloor) = (new Rect(560, 570, 160, 50), new Rect(560, 340, 120, 50));
        Assert.True(app.Picture().ShareChangedFrom(plain, roof) > 0.5f);
        Assert.Equal(0, app.Picture().ShareChangedFrom(plain, groundFloor));
        app.Tap("Tipologías").WaitUntilGone("Áticos");
        Assert.Equal(0, app.Picture().ShareChangedFrom(plain, roof));
        app.Tap("La piscina").WaitUntilGone("Ver el edificio").Settle();
        Assert.True(app.Picture().ShareChangedFrom(plain) > 0.8f);

        app.Tap("Cerrar").Tap("Ver el edificio").WaitForScreen<OrbitView>().Screenshot("orbit");
        app.Picture().Crop(new(0, 320, 560, 300)).Save("orbit-far");
        app.Picture().Crop(new(340, 250, 420, 260)).Save("orbit-rails");
        var onTheRing = Eye.Position;
        app.Tap("Vista desde el jardín").WaitForText("Toca la pantalla").Screenshot("orbit-viewpoint");
        Assert.Equal(2.2f, Eye.Position.Y, 0.01f);
        // No part of the building may be left hidden at this viewpoint. Selecting the names makes
        // a failure list the parts concerned.
        Assert.Empty(Stage.Find("BUILDING_3D")!.AllBelow<MeshRenderer>().Where(part => !part.Enabled).Select(part => part.Object.Name));
        app.Tap(app.Center).WaitForText("Vista desde el jardín");
        Assert.True(Vector3.Distance(onTheRing, Eye.Position) < 0.1f);

        app.Tap("Piso piloto").WaitForScreen<PanoramicView>().Screenshot("room");
        AssertInRoom(app, "Salón");
        // Whether the building is on the stage depends on the room: Salón has none, while Terraza
        // has it without "Atico_A". Back in the orbit that part must be there again.
        Assert.Null(Stage.Find(Building));
        app.Tap("terraza");
        AssertInRoom(app, "Terraza");
        Assert.NotNull(Stage.Find(Building));
        Assert.Null(Stage.Find("Atico_A"));
        // The back key first brings the room's controls back, and only then leaves the room.
        app.Tap("Ocultar estancias").WaitUntilGone("Dormitorio").Back().WaitForText("Dormitorio");
        AssertInRoom(app, "Terraza");
        app.Tap("Ocultar estancias").WaitUntilGone("Dormitorio").Tap("Mostrar estancias").Tap("Cocina", near: "ChipBar");
        AssertInRoom(app, "Cocina");

        app.Back().WaitForScreen<OrbitView>();
        Assert.NotNull(Stage.Find("Atico_A"));
        app.Tap("Piscina").WaitForScreen<RenderView>().Screenshot("render").Tap("Cerrar").WaitForScreen<OrbitView>();
        app.ChooseInMenu("GALERÍA", "La fachada").WaitForScreen<RenderView>().Tap("Cerrar").WaitForScreen<OrbitView>().Tap("Menú");
        // Read while the menu is open. The gallery picture has just been closed, so the mark must
        // be on the building's entry alone.
        Assert.Equal(["EDIFICIO"], MarkedEntries());
        app.Tap("Cerrar", near: "Panel");
        app.ChooseInMenu("UBICACIÓN").WaitForText("Camino del Faro Viejo").Screenshot("location");
        app.Tap("Volver").WaitForScreen<OrbitView>().Tap("Volver").WaitForScreen<AerialView>();

        app.ChooseInMenu("Salir").WaitForText("Destacadas").Settle();
        Assert.Empty(Census(app).Except(lobby));
        Assert.True(app.Host.WebPages[^1].IsDisposed);
        Assert.Empty(app.Warnings);
    }

    static string[] MarkedEntries() =>
        [.. Stage.All<AppAssetsCode.Properties.Menu.MenuOptionProperties>()
            .Where(entry => entry.MarkerSelected.Object.IsActiveInTree).Select(entry => entry.Title.Text ?? "")];

    [Fact]
    public void A_promotion_of_rooms_alone_needs_no_model_even_after_one_that_had_it()
    {
        using var app = TestApp.Start().EnterLobby().Tap("Todas").Settle();
        var lobby = Census(app);
        // Visits the promotion with a model first, so that anything it left behind would show up
        // in the second visit or in the census.
        app.OpenPromotion().ToBuilding().ChooseInMenu("Salir");

        // The mill in the old town has rooms of its own, which come in its own pictures.
        app.OpenPromotion(Bare).Tap("Entrar").WaitForScreen<PanoramicView>();
        AssertInRoom(app, "Salón");
        app.Tap("Dormitorio", near: "ChipBar");
        AssertInRoom(app, "Dormitorio");
        Assert.Single(app.Server.Received("telar/images.zip"));
        app.ChooseInMenu("PISO PILOTO");
        AssertInRoom(app, "Salón");
        app.Tap("Volver").WaitForText("Una antigua fábrica").Tap("Cerrar").WaitForText("Destacadas").Settle();

        // The single model download belongs to the first visit; the promotion of rooms must not
        // have asked for one.
        Assert.Single(app.Server.Received(".kvr"));
        Assert.Empty(Census(app).Except(lobby));
        Assert.Empty(app.Warnings);
    }

    [Fact]
    public void Only_a_new_version_is_downloaded_again()
    {
        using var app = TestApp.Start().EnterLobby();

        // The pairs are running totals since the app started. The second visit leaves them at (1,
        // 1), so it was served from the files on the device.
        Assert.Equal((1, 1), DownloadsAfterAVisit());
        Assert.Equal((1, 1), DownloadsAfterAVisit());
        // Appending ".1" turns version 4 into 4.1, as the file names checked below show. Only the
        // archive's version changes here, so only the first number may rise.
        app.Server.Edit(FullFile, file => file["settings"]!["zipVersion"] = $"{file["settings"]!["zipVersion"]}.1");
        Assert.Equal((2, 1), DownloadsAfterAVisit());
        app.Server.Edit(FullFile, file => file["settings"]!["bundleVersion"] = $"{file["settings"]!["bundleVersion"]}.1");
        Assert.Equal((2, 2), DownloadsAfterAVisit());

        // The older versions are gone, so going back to one fetches it again.
        Assert.Equal(["mirador4.1.kvr", "mirador4.1.zip"], Directory.GetFiles(Path.Combine(app.DataPath, "mirador"), "*", SearchOption.AllDirectories)
            .Where(file => !file.Contains("/Image/")).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        app.Server.Heal();
        Assert.Equal((3, 3), DownloadsAfterAVisit());

        (int Zips, int Bundles) DownloadsAfterAVisit()
        {
            // Going as far as the building makes sure that both the pictures and the model were
            // needed before the requests are counted.
            app.OpenPromotion().ToBuilding();
            Assert.NotNull(Stage.Find(Building));
            app.ChooseInMenu("Salir");
            return (app.Server.Received(".zip").Count, app.Server.Received(".kvr").Count);
        }
    }

    [Fact]
    public void Forms_and_popups_lie_over_the_view_and_lead_back_to_it()
    {
        using var app = Open().ToBuilding();
        // Turns the view away from where the orbit starts, so that a view rebuilt from scratch
        // would not pass for the one that was left.
        app.Drag(app.Center, new(300, 0)).Settle();
        var standpoint = Eye.Position;

        app.ChooseInMenu("Aviso legal").WaitForText("es una promoción ficticia").Back().WaitForText("Piscina");
        Assert.True(Vector3.Distance(standpoint, Eye.Position) < 0.1f);

        app.ChooseInMenu("PISO PILOTO").WaitForScreen<PanoramicView>().Tap("Cocina", near: "ChipBar");
        app.ChooseInMenu("Contacto", "Solicitar información").Fill("Nombre", "Begoña").Fill("Correo electrónico", "bego@example.com")
            .Fill("Teléfono", "600 000 000").Tap("Check").Screenshot("room-form").Tap("Enviar");
        app.WaitFor(() => app.Server.Received("forms/form.php").Count == 1);
        Assert.Equal("mirador", app.Server.Received("forms/form.php")[0]["promotion_id"]);
        app.WaitForText("Dormitorio");
        AssertInRoom(app, "Cocina");

        // A room chosen in the side menu goes back to the view that was seen last.
        app.Tap("Volver").WaitForScreen<OrbitView>().Tap("Volver").WaitForScreen<AerialView>();
        app.ChooseInMenu("PISO PILOTO").Tap("Volver").WaitForScreen<AerialView>();
    }

    /// <summary>At the intro of the full promotion, whose file has been changed so.</summary>
    static TestApp Open(Action<JsonNode>? edit = null, int width = 1334, int height = 750)
    {
        var app = TestApp.Start(width: width, height: height);
        // The edit has to reach the server before the app gets to the promotion, which happens in
        // the line below.
        if (edit is not null)
            app.Server.Edit(FullFile, edit);
        return app.EnterLobby().OpenPromotion();
    }

    static void AssertInRoom(TestApp app, string title)
    {
        // The search is kept to the chip bar because a marker in the picture can carry a room's
        // name too. An accent-coloured chip marks the current room, and the patch in the middle
        // must not average to the ink colour.
        var chip = app.Settle().Find(title, near: "ChipBar").Require<Image>();
        Assert.Equal(Palette.Accent, chip.Color);
        Assert.False(app.Picture().Average(new(500, 300, 300, 200)).IsNear(Palette.Ink, 0.1f), "The room has no picture.");
    }

    /// <summary>What is alive: the numbers of textures and meshes, and every object by its path.</summary>
    static string[] Census(TestApp app)
    {
        app.Picture();
        var objects = Stage.Roots.SelectMany(root => root.Tree()).Select(node => node.ToString());
        // The counts are kept as text, so 41 textures instead of 40 make a new line that Except
        // reports, and so would 39. For objects Except reports only new paths: one that has gone,
        // or a second one with the same path, shows up only if the counts change.
        return [$"{Texture.LiveCount} textures", $"{Mesh.LiveCount} meshes", .. objects];
    }
}
