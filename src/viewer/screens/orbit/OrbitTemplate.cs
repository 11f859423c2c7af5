/*
 * Assembles the orbit screen's object tree and puts it beside the axonometric one under a common
 * root that also holds the sky settings. The parts are created first and then handed to
 * OrbitScreen, which needs them at construction.
 */
using com.kestrova.view.axonometric;

namespace com.kestrova.view.screen;

static class OrbitTemplate
{
    /// <summary>The orbit screen, and beside it the axonometric one, which only its markers lead to.</summary>
    public static SceneObject Build() =>
        new SceneObject("OrbitView").With(new RenderSettingsController { skybox = RenderSettings.ClearSky() })
            .Holding(Screen(), AxonometricTemplate.Build());

    static SceneObject Screen()
    {
        // One CanvasDragCam is shared by the rig, the drag surface and the screen, so drags on the
        // surface reach the camera. The surface starts hidden, and takes no drag until the
        // mediator calls ShowCanvasDragCam.
        var rig = new OrbitWaypointsCamera { canvasDragCam = new() };
        return new SceneObject("OrbitScreen").Holding(
                rig.Assemble("OrbitRig"),
                new SceneObject("NavigationPoints").Out(out var navigationPoints),
                new SceneObject("InfoPoints").Out(out var infoPoints),
                Ui.Canvas("OrbitControls", ViewerOrder.Screen,
                    Ui.DragSurface().With(rig.canvasDragCam).Hidden(),
                    Ui.Group(Ui.Text("Cargando...", Fonts.Heading, Color.White).At(Anchor.Center))
                        .Background(Palette.Ink).With(new CanvasGroup(), out var loader).Hidden()))
            .With(new OrbitScreen
            {
                orbitCamera = rig.Camera,
                canvasDragCam = rig.canvasDragCam,
                loadingCanvas = loader,
                containerNavPoints = navigationPoints,
                containerInfoPoints = infoPoints,
            });
    }
}
