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
        var features = PackedFeatures.Bundle(Camera.Main!);
        app.Tap("Menú").Tap("Salir").WaitForText(ProjectVisit.Cities);

        // A stored bundle is never fetched again, so the new one has an address of its own.
        app.Server.Edit("faro/project.json", json => json["bundleUrl"] = BundlePath.Replace("building-4", "building-5"));
        app.Server.Serve("building-5", features);
        app.EnterProject().WaitForScreen(INTRO_VIEW).BeginTour().Settle().Screenshot("project-orbit-packed-features");

        app.Picture().ShouldShowAll(Camera.Main!);
    }
}
