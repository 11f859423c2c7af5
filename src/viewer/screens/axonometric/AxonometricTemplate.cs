/*
 * Assembles the axonometric screen: a camera that orbits a target, and a canvas with the controls
 * over it. The parts are made first because several owners share them, and the container at the
 * root receives references to those it drives.
 */
using com.kestrova.view.components;
using com.kestrova.view.panoramic;

namespace com.kestrova.view.axonometric;

static class AxonometricTemplate
{
    public static SceneObject Build()
    {
        // The clear colour matches the box behind the loading text, so the backdrop keeps its
        // colour when that box is hidden.
        var camera = new Camera { Clear = ClearMode.Color, Background = Palette.Paper, FieldOfView = 48 };
        var target = new SceneObject("AxoTarget");
        // One instance serves three places: it sits on the drag surface, feeds the orbit camera,
        // and is what the container switches on and off. Separate instances would break that link.
        var input = new CanvasDragCam();

        // A drag across the window turns the model half-way round, and it may be turned all the way.
        var orbit = new OrbitPanCamera
        {
            cam = camera,
            canvasDragCam = input,
            target = target.Transform,
            speed = new(8, 8),
            xMinLimit = -360,
            xMaxLimit = 360,
            yMinLimit = 10,
            yMaxLimit = 85,
        };

        // The children are built before the container is created, so the out variables they fill
        // are already set when it takes them. Tilt stays between 10 and 85 degrees, which keeps
        // the camera above the model and short of straight down.
        return new SceneObject("AxonometricContainer").Holding(
                target,
                new SceneObject("AxoCamera").With(camera).With(orbit),
                Ui.Canvas("AxoControls", ViewerOrder.Screen,
                    Ui.DragSurface().With(input),
                    Ui.Box(Palette.Paper).Out(out var background),
                    Ui.Text(null, Fonts.Heading, Palette.Muted).At(Anchor.Center).Out(out Label loading),
                    ViewerPieces.PlaceBar(out var back, out var title),
                    Ui.ChipBar(out var models).With(new CanvasGroup(), out var menu)
                        .With(new MenuAxonometricView { containerButtons = models })))
            .With(new AxonometricContainer
            {
                axoCamera = camera,
                backButton = back,
                titleText = title,
                loadingText = loading,
                whiteBackground = background,
                menuCanvasGroup = menu,
                canvasDragCam = input,
            });
    }
}
