/*
 * Puts the opening of a project and of its plans through server errors, damaged data, cancelling
 * and late answers. The tests set the trouble on the server or on the disk, enter the project, and
 * then check where the app ends up and how many requests went out. Those counts add up over a test
 * unless ForgetRequests clears them, so they tell a retry or a new download from the use of a
 * stored copy.
 */
using com.kestrova;
using com.kestrova.controller;
using com.kestrova.view.screen;
using Kestrova.Desktop;
using static com.kestrova.config.ButtonType;

namespace Kestrova.Tests;

// What the server and the device can do to the opening of a project and of its axonometric models.
public partial class ProjectJourney
{
    const string Reconnecting = "Se ha perdido la conexión. Reintentando...";

    [Fact]
    public void A_first_visit_waits_for_the_server_and_later_ones_do_without_it()
    {
        using var app = TestApp.Start(StartScene.City);
        app.Server.Answer("faro/project.json", 500, "");
        app.EnterProject().WaitForText(Reconnecting).Wait(3.1f);
        // The first request and one retry fit into this wait, so a third would mean that the app
        // retries too eagerly.
        Assert.Equal(2, app.Server.Received("faro/project.json").Count);
        app.Server.Heal();
        app.WaitForScreen(INTRO_VIEW).Tap("Cerrar");

        // An answer that fails half-way gives way to the stored copy, and leaves nothing of itself.
        app.Server.ForgetRequests();
        // A text where a list belongs lets the answer be read as JSON but not be used.
        app.Server.Edit("faro/project.json", json => json["panoramics"] = "none");
        app.EnterProject().WaitForScreen(INTRO_VIEW).BeginTour();
        // Points left over from the failed attempt would make this number larger.
        Assert.Equal(4, Stage.Find("NavigationPoints")!.Children.Count);
        // The pictures and the building come from the first visit's storage, with no new request.
        Assert.Empty(app.Server.Received(".zip").Concat(app.Server.Received("building-4")));

        app.Restart(app.Server.GoDown).EnterProject().WaitForScreen(INTRO_VIEW).BeginTour();
        app.Tap("Piso piloto").WaitForScreen(PANO_VIEW_BUTTON);
        AssertRoom("salon.jpg");
    }

    [Theory]
    [InlineData("no bundle", "No se ha podido abrir la promoción. El contenido recibido está dañado o incompleto.")]
    [InlineData("no address", ProjectOpening.FailureText)]
    public void A_project_that_cannot_be_opened_ends_in_the_lobby_with_a_message(string trouble, string message)
    {
        using var app = TestApp.Start(StartScene.City);
        if (trouble == "no address")
            app.Server.Edit("faro/project.json", json => json["bundleUrl"] = null);
        else
            app.Server.Serve("building-4", new byte[64]);

        app.EnterProject().WaitForText(message).Tap("Aceptar");

        // A failed opening must leave no project behind, nor its poster, or the next one would
        // open on top of it.
        Assert.Empty(Stage.All<AppRoot>());
        Assert.Null(Stage.Find("Poster"));
        app.Server.Heal();
        app.EnterProject().WaitForScreen(INTRO_VIEW);
    }

    [Theory]
    [InlineData("faro/project.json")]
    [InlineData("faro/images.zip")]
    [InlineData("building-4")]
    public void A_cancelled_opening_ends_in_the_lobby_and_its_late_answer_changes_nothing(string awaited)
    {
        using var app = TestApp.Start(StartScene.City);
        var held = app.Server.Hold(awaited);
        // Waiting for the request to arrive makes sure that the cancelling falls in the middle of
        // it.
        app.EnterProject().WaitFor(() => app.Server.Received(awaited).Count > 0).Tap("Cancelar").WaitForText(ProjectVisit.Cities);
        Assert.Empty(Stage.All<AppRoot>());
        Assert.False(app.Sees("Aceptar"));

        // A second project is held too, so that the late answer of the first arrives while another
        // opening is under way.
        var next = app.Server.Hold("hilanderas/project.json");
        app.EnterProject(title: "Las Hilanderas").WaitFor(() => app.Server.Received("hilanderas/project.json").Count > 0);
        held.Release();
        app.Wait(1);
        next.Release();

        app.WaitForScreen(INTRO_VIEW).WaitForText("Las Hilanderas");
        // A second root would mean that the cancelled project had opened after all.
        Assert.Single(Stage.All<AppRoot>());
    }

    [Fact]
    public void A_plan_is_fetched_when_it_is_missing_or_damaged_and_can_be_left_meanwhile()
    {
        using var app = ProjectVisit.Open().BeginTour();
        app.Server.Answer("atico-2", status: 500);
        app.TapMarker("atico").WaitForText(Reconnecting).Tap("Volver").WaitForScreen(ORBIT_VIEW);
        app.Server.Heal();
        // Longer than the app waits before it retries, so a single request shows that leaving the
        // plan stopped the retries.
        app.Wait(6);
        Assert.Single(app.Server.Received("atico-2"));

        // The stored file is present but unreadable, which must lead to a new download and not to
        // an error.
        DataFolder.Write(DataFolder.PathOf("faro", "axonometric", "atico-2"), new byte[64]);
        app.TapMarker("atico").WaitForScreen(AXONOMETRIC).WaitUntilGone("Cargando...");
        Assert.NotEmpty(Stage.Find("atico")!.AllBelow<MeshRenderer>());

        app.Server.Serve("apartamento-2", SampleBundle.Bytes());
        app.Tap("Apartamento de 1 dormitorio").WaitForText("No se ha podido cargar el plano.");
        app.Tap("Ático de 2 dormitorios").WaitFor(() => Stage.Find("atico") is not null);
        // One request failed and one replaced the damaged file, so the last opening used the
        // stored copy.
        Assert.Equal(2, app.Server.Received("atico-2").Count);
    }

    [Fact]
    public void The_building_comes_back_after_a_plan_whose_scene_took_its_place()
    {
        using var app = TestApp.Start(StartScene.City);
        app.Server.Edit("faro/project.json", json => json["axonometrics"]![0]!["scene"] = "atico");
        // This picture of the settled building is what the view is compared with after the plan.
        var orbit = app.EnterProject().WaitForScreen(INTRO_VIEW).BeginTour().Settle().Picture();

        app.TapMarker("atico").WaitForScreen(AXONOMETRIC).WaitUntilGone("Cargando...");
        // The plan's scene has replaced the building, which makes its return below a real reload.
        Assert.Null(OrbitScreen.model3d);
        app.Tap("Volver").WaitForScreen(ORBIT_VIEW).Settle(5);

        // Up to 2 % of the picture may differ, which leaves room for small differences in drawing
        // but not for a missing building.
        Assert.InRange(app.Picture().ShareChangedFrom(orbit), 0, 0.02f);
    }
}
