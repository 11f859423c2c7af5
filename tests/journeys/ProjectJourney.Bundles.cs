/*
 * Opens a project with bundles that differ from the sample one and checks what is drawn, stored or
 * reported. Both tests change the bundle's address in project.json between two visits, because a
 * stored bundle is kept by its address. The first visit therefore prepares the state, in the
 * camera or on the disk, that the second one is judged by.
 */
using com.kestrova.view.screen;
using Kestrova.Desktop;
using static com.kestrova.config.ButtonType;

namespace Kestrova.Tests;

// Bundles as a content maker's packing tools write them.
public partial class ProjectJourney
{
    [Fact]
    public void Instances_a_lamp_lit_by_its_own_picture_and_a_webp_sign_show_round_the_building()
    {
        using var app = TestApp.Start(StartScene.City);
        app.Server.Serve("building-4", SampleBundle.Fixture("building.glb"));
        app.EnterProject().WaitForScreen(INTRO_VIEW).BeginTour().Settle();
        // The bundle is made from the camera as it stands in the settled orbit view. The second
        // visit must settle there too before its picture is checked.
        var features = PackedFeatures.Bundle(Camera.Main!);
        app.Tap("Menú").Tap("Salir").WaitForText(ProjectVisit.Cities);

        // A stored bundle is never fetched again, so the new one has an address of its own.
        app.Server.Edit("faro/project.json", json => json["bundleUrl"] = BundlePath.Replace("building-4", "building-5"));
        app.Server.Serve("building-5", features);
        app.EnterProject().WaitForScreen(INTRO_VIEW).BeginTour().Settle().Screenshot("project-orbit-packed-features");

        app.Picture().ShouldShowAll(Camera.Main!);
    }

    [Fact]
    public void While_a_newer_bundle_lacks_the_building_the_older_one_opens_and_without_one_the_lobby_says_why()
    {
        using var app = TestApp.Start(StartScene.City);
        // This visit stores the older bundle, which the next one falls back on.
        app.EnterProject().WaitForScreen(INTRO_VIEW).Tap("Cerrar");
        app.Server.Edit("faro/project.json", json =>
        {
            json["bundleUrl"] = BundlePath.Replace("building-4", "building-5");
            json["axonometrics"]![0]!["scene"] = "atico";
        });
        // The only change is the first node's name, so the bundle can be read but has no
        // BUILDING_3D.
        app.Server.Serve("building-5", SampleBundle.Bytes("nodes/0/name=\"Shed\""));

        // A plan in a scene of its own takes the building's place, which comes back from the same bundle.
        app.EnterProject().WaitForScreen(INTRO_VIEW).BeginTour();
        app.TapMarker("atico").WaitForScreen(AXONOMETRIC).WaitUntilGone("Cargando...").Tap("Volver").WaitForScreen(ORBIT_VIEW);
        app.WaitFor(() => OrbitScreen.model3d is not null, what: "the building");
        Assert.Contains(app.Warnings, line => line.Contains("building-5") && line.Contains("no node \"BUILDING_3D\""));
        // The newer bundle is kept although it lacks the building, so both files must be there.
        var bundles = Directory.GetFiles(Path.Combine(app.DataPath, "faro", "bundle"));
        Assert.Equal(2, bundles.Length);

        app.Tap("Menú").Tap("Salir").WaitForText(ProjectVisit.Cities);
        // With the older file gone there is nothing left to fall back on, and the opening has to
        // fail.
        File.Delete(bundles.Single(file => !file.Contains("building-5")));
        app.EnterProject().WaitForText("No se ha podido abrir la promoción. El contenido recibido no incluye el edificio.");
    }
}
