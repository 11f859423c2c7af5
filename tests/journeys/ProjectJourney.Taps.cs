/*
 * Walks a single visit from the orbit through the rooms, the location, the leads form and the
 * plans, and gives WalkTap a condition that tells when each next screen has arrived. The steps
 * share one app and depend on their order, since each walk starts from the screen that the step
 * before it reached.
 */
using static com.kestrova.config.ButtonType;
using static Kestrova.Tests.ProjectVisit;

namespace Kestrova.Tests;

// Every change of screen answers its tap in the very next frame.
public partial class ProjectJourney
{
    [Fact]
    public void Every_change_of_screen_shows_from_the_frame_after_its_tap()
    {
        using var app = Open().BeginTour();

        app.WalkTap("project-orbit-to-room", "Piso piloto", () => IsAt(PANO_VIEW_BUTTON));
        app.WalkTap("project-room-to-room", "Baño", () => IsAt(PANO_VIEW_BUTTON), near: "ChipBar");
        AssertRoom("bano.jpg");
        app.WalkTap("project-room-to-orbit", "Volver", () => IsAt(ORBIT_VIEW));

        app.Tap("Menú").Settle().WalkTap("project-orbit-to-location", "Ubicación", () => IsAt(LOCATION_VIEW));
        app.Back().WaitForScreen(ORBIT_VIEW);
        app.Tap("Menú").Settle().WalkTap("project-orbit-to-leads", "Me interesa", () => IsAt(LEAD_ADQUISITION_VIEW));
        app.Back().WaitForScreen(ORBIT_VIEW);

        // The screen can be current before its plan is on the stage, so the plan is awaited too.
        // Without that, the first check below could find neither plan.
        app.TapMarker("atico").WaitForScreen(AXONOMETRIC).WaitFor(() => Stage.Find("atico") is not null);
        app.WalkTap("project-axonometric-switch", "Apartamento de 1 dormitorio", () =>
        {
            // The plan on show stays until the next one is there to take its place.
            var (before, after) = (Stage.Find("atico"), Stage.Find("apartamento"));
            Assert.True(before is not null || after is not null, "No plan is on show.");
            Assert.False(app.Sees("Cargando..."));
            return before is null && after is not null;
        }, near: "ChipBar");
        Assert.Contains("Apartamento de 1 dormitorio", app.Find("PlaceBar").AllBelow<Label>().Select(label => label.Text));
    }
}
