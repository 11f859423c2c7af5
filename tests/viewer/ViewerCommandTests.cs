/*
 * Drives the opened project viewer by dispatching its signals directly, then waits until the
 * screens and the model show the result. Both tests depend on waiting, because the effects are not
 * expected to be complete when Dispatch returns.
 */
using com.kestrova.config;
using com.kestrova.signal;
using com.kestrova.view.screen;

namespace Kestrova.Tests.Viewer;

/// <summary>What only code can ask of the viewer, since no touch leads to it.</summary>
public class ViewerCommandTests
{
    [Fact]
    public void Switches_that_overlap_end_uncovered_on_the_last_screen()
    {
        using var app = ProjectVisit.Open();
        var open = ProjectVisit.Viewer.Get<OpenScreenSignal>();

        foreach (var screen in (ButtonType[])[ButtonType.GALERIA, ButtonType.ORBIT_VIEW, ButtonType.LOCATION_VIEW])
        {
            open.Dispatch(screen, FadeOutTransitionType.FADE_ONLY);
            app.Wait(0.6f);
        }

        app.WaitForScreen(ButtonType.LOCATION_VIEW).WaitForText("Cómo llegar");
        // Reaching the last screen is not enough: the gallery opened first must have left no view
        // behind.
        Assert.Empty(Stage.All<GalleryView>());
    }

    [Fact]
    public void The_building_can_be_unloaded_and_loaded_again()
    {
        using var app = ProjectVisit.Open();

        ProjectVisit.Viewer.Get<UnloadAssetBundleSignal>().Dispatch();
        // Without this wait, the final check could be met by the model from the first load.
        app.WaitFor(() => OrbitScreen.model3d is null);
        ProjectVisit.Viewer.Get<LoadAssetBundleSignal>().Dispatch();

        app.WaitForScreen(ButtonType.ORBIT_VIEW);
        // A missing model makes this expression null, which Assert.True also rejects.
        Assert.True(OrbitScreen.model3d?.Active);
    }
}
