/*
 * Checks that a promotion can still be visited when its JSON names things that do not exist or
 * lacks whole sections. Tests that need a broken file pass Open a lambda that edits the full
 * promotion's JSON on the test server; Open applies it before the lobby is entered and returns at
 * the intro. The walk then has to reach usable screens, and several tests also read app.Warnings
 * to see that the gap was reported. The last two leave the JSON alone: one counts live textures
 * around a forced transition, the other registers state machine data of its own.
 */
using System.Text.Json.Nodes;
using AppAssetsCode.Libraries.Orbit.Impl;
using AppAssetsCode.Properties.Promotion;
using Kestrova.Application.Templates;
using Kestrova.Application.Views.Promotion;
using Kestrova.Framework.Models.Types;
using Kestrova.Framework.StateMachine;
using Kestrova.Theme;

namespace Kestrova.Tests;

// Promotion files that lack something, or name what is not there.
public partial class PromotionJourney
{
    [Fact]
    public void A_point_or_an_entry_that_names_no_room_leaves_the_screen_working()
    {
        using var app = Open(file =>
        {
            // Four different made-up ids, one per place that can name a room, so that the last
            // assertion can tell from a warning's text which place raised it.
            file["aerial"]!["navPoints"]![1]!["id"] = "sotano";
            file["orbit"]!["navPoints"]![0]!["id"] = "desvan";
            file["menu"]![1]!["id"] = "garaje";
            Room(file)["navPoints"]!.AsArray().First(point => (string?)point!["id"] == "terraza")!["id"] = "trastero";
        });

        app.Tap("Entrar").Tap("Piso piloto").ChooseInMenu("PISO PILOTO").Back().Tap("Ver el edificio").WaitForScreen<OrbitView>();
        var onTheRing = Eye.Position;
        // "Piscina" is already on screen before the tap, so waiting for the text alone would pass
        // at once. Waiting for it to go first proves that the view left and came back, and the eye
        // must then be within 0.1 of where it stood.
        app.Tap("Piso piloto").WaitUntilGone("Piscina").WaitForText("Piscina");
        Assert.True(Vector3.Distance(onTheRing, Eye.Position) < 0.1f);
        AssertDragTurnsFrom(app, "Piscina");

        app.Tap("Terraza").WaitForScreen<PanoramicView>().Tap("Salón", near: "ChipBar").Tap("trastero");
        // The marker renamed to "trastero" has no room behind it, so the tap must leave the
        // visitor in Salón with dragging still working.
        AssertInRoom(app, "Salón");
        AssertDragTurnsFrom(app, "trastero");
        Assert.All(["sotano", "desvan", "garaje", "trastero"], id => Assert.Single(app.Warnings, warning => warning.Contains(id)));
    }

    [Fact]
    public void A_room_without_its_picture_says_so_shows_no_markers_and_keeps_its_ways_out()
    {
        const string Missing = "No se ha podido cargar esta estancia";
        using var app = Open(file => Room(file)["image"] = "sotano.jpg");

        app.Tap("Entrar").Tap("Piso piloto").WaitForScreen<PanoramicView>().WaitForText(Missing).Screenshot("room-missing");
        // The marker to the terrace is in the room's data, yet it must not be built over a missing
        // picture. The Cocina steps below check the opposite: the message goes and markers return.
        Assert.Null(Stage.Find("terraza"));
        Assert.True(app.Sees("Volver"));

        app.Tap("Cocina", near: "ChipBar");
        AssertInRoom(app, "Cocina");
        Assert.False(app.Sees(Missing));
        Assert.NotNull(Stage.Find("salon"));
        app.Tap("Salón", near: "ChipBar").WaitForText(Missing).Back().WaitForScreen<AerialView>();
        Assert.Contains(app.Warnings, warning => warning.Contains("sotano"));
    }

    [Fact]
    public void An_orbit_without_its_data_gives_way_to_the_first_screen()
    {
        using var app = Open(file => file.AsObject().Remove("orbit"));

        app.Tap("Entrar").Tap("Ver el edificio").WaitForScreen<AerialView>();
        app.ChooseInMenu("GALERÍA", "La fachada").WaitForScreen<RenderView>().Tap("Cerrar").WaitForScreen<AerialView>();

        // The count is exact, so a fallback that gives no warning fails here, and so does one that
        // warns again.
        Assert.Equal(2, app.Warnings.Count(warning => warning.Contains("Promotion_Orbit")));
    }

    [Fact]
    public void A_promotion_with_nothing_to_enter_offers_only_the_way_out()
    {
        // The intro section stays, because Open waits for the IntroView before it returns.
        using var app = Open(file => Array.ForEach(["aerial", "orbit", "panoramics"], key => file.AsObject().Remove(key)));

        Assert.False(app.Sees("Entrar"));
        app.Back().WaitForText("Destacadas");
    }

    [Fact]
    public void An_orbit_that_comes_first_works_without_a_model_and_with_equal_zoom_limits()
    {
        using var app = Open(file =>
        {
            file.AsObject().Remove("aerial");
            file["settings"]!["bundleUrl"] = "";
            // Equal limits leave the zoom no range, so three wheel steps must end at exactly 30
            // with the pivot's height still 0.
            file["orbit"]!["camera"]!["zoomLimits"] = new JsonObject { ["min"] = 30, ["max"] = 30 };
        });

        app.Tap("Entrar").WaitForScreen<OrbitView>().Wheel(app.Center, 3).Settle();
        var rig = Stage.All<OrbitWayPointsCamera>().Single();
        Assert.Equal((30, 0), (rig.zoom, rig.cameraPivotY.Transform.LocalPosition.Y));
        // With the aerial removed the orbit is the first screen after the intro, so it has nothing
        // to go back to.
        Assert.False(app.Sees("Volver"));

        app.Tap("Terraza").WaitForScreen<PanoramicView>();
        AssertInRoom(app, "Terraza");
    }

    [Fact]
    public void Missing_pictures_leave_every_screen_usable()
    {
        using var app = Open(file =>
        {
            // Five pictures are spoiled in different ways: a path that climbs out to a file that
            // is no picture, two unknown names, a missing key and an empty string. The walk must
            // end with five warnings, one for each edit.
            file["intro"]!["image"] = "../../settings.json";
            file["aerial"]!["id"] = "ninguna.jpg";
            file["aerial"]!["typologies"]![2]!.AsObject().Remove("image");
            file["aerial"]!["navPoints"]![2]!["image"] = "";
            Room(file)["image"] = "ninguna.jpg";
        });

        app.Tap("Entrar").Tap("Áticos").Tap("La piscina").Screenshot("picture-missing").Tap("Cerrar");
        app.Tap("Piso piloto").WaitForScreen<PanoramicView>().Tap("Cocina", near: "ChipBar");

        AssertInRoom(app, "Cocina");
        Assert.Equal(5, app.Warnings.Count);
    }

    [Fact]
    public void A_full_screen_picture_that_a_transition_removes_frees_its_texture()
    {
        using var app = Open().Tap("Entrar").Settle();
        var before = Texture.LiveCount;
        app.Tap("La piscina").Settle();
        Assert.Equal(before + 1, Texture.LiveCount);

        // Sends the aerial's trigger straight to the aerial state while the picture is open, so
        // the picture goes without its "Cerrar" button being used. The live count must then fall
        // back from before + 1 to before.
        Stage.All<AerialView>().Single().Object.GetBelow<TransitionTrigger>()!.Touched.Dispatch(StateType.Promotion_Aerial, default);

        app.WaitForText("La piscina");
        Assert.Equal(before, Texture.LiveCount);
    }

    [Fact]
    public void A_template_of_a_promotions_own_hides_its_spare_points_and_may_lead_to_a_screen_without_data()
    {
        using var app = TestApp.Start().EnterLobby();
        // Both registrations come before the promotions are opened, so that the visits find this
        // data under their paths.
        ResourceCatalog.RegisterData(StateMachineData.PromotionPath("mirador"), () => new StateMachineData
        {
            States = [new(StateType.Promotion_Aerial, ScreenLayer.Aerial, new Template("OwnAerial", WithFourPoints)) { ShowMenu = true }],
        });
        ResourceCatalog.RegisterData(StateMachineData.PromotionPath("telar"), () => new StateMachineData
        {
            States = [new(StateType.Promotion_Intro, ScreenLayer.Screen, new Template("OwnIntro", LeadingToAerial))],
        });

        app.OpenPromotion().Tap("Entrar").WaitForText("Punto 3");
        Assert.False(app.Sees("Punto 4"));
        app.Tap("Punto 1").WaitForScreen<OrbitView>().ChooseInMenu("Salir");

        // This intro leads to the aerial, for which the second promotion has no data. The visit
        // must go on to the rooms and leave exactly one warning, naming the skipped state.
        app.OpenPromotion(PromotionSteps.Bare).Tap("Entrar").WaitForScreen<PanoramicView>();
        Assert.Contains("Promotion_Aerial", Assert.Single(app.Warnings));

        static SceneObject LeadingToAerial() =>
            IntroTemplates.Intro.Build().Set<TransitionTrigger>(trigger => trigger.DestinationState = StateType.Promotion_Aerial);

        static SceneObject WithFourPoints()
        {
            var screen = AerialTemplates.Aerial.Build().Out(out AerialProperties aerial);
            screen.Find("AerialPicture")!.DestroyNow();
            return screen.Holding(Ui.Row(Enumerable.Range(1, 4).Select(number =>
            {
                var point = Ui.MarkerPill($"Punto {number}").Out(out Button button);
                // The points are added in the order 1 to 4. The test expects the first three to be
                // filled and shown, and the fourth to stay hidden.
                aerial.NavigationPoints.Add(point.Add(new AerialNavigationPointProperties { Button = button }));
                return point;
            })).At(Anchor.Center));
        }
    }

    /// <summary>
    /// The first room of the first panorama, which the walks reach as "Salón". A missing level
    /// throws here instead of letting a test run on an unedited file.
    /// </summary>
    static JsonNode Room(JsonNode file) => file["panoramics"]![0]!["rooms"]![0]!;
}
