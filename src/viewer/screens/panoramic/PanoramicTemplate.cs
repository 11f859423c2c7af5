/*
 * Assembles the room view: the photograph's sphere, the camera in its container, the marker
 * containers and the controls on a canvas. The pieces are caught as they are built and passed to
 * PanoramicScreen, which looks up the sphere view, the menu and the gyro camera itself in Init.
 */
using com.kestrova.util;
using com.kestrova.view.components;
using com.kestrova.view.panoramic;
using com.kestrova.view.shared;

namespace com.kestrova.view.screen;

static class PanoramicTemplate
{
    public static SceneObject Build()
    {
        var camera = new Camera { Clear = ClearMode.Color, Background = Palette.Ink, NearClip = 0.1f };
        // The same CanvasDragCam is attached to the drag surface below, which is how drags there
        // reach the camera.
        var gyroCamera = new GyroCamera { canvasDragCam = new CanvasDragCam() };
        gyroCamera.UseRoomTuning();

        // The camera hangs in a container of its own, so its local zero is the room's centre
        // wherever the room stands. PanoramicScreen moves the container and the sphere to the same
        // position. Each mode's button and its image are neighbours in the column, since only one
        // of the two shows at a time: by finger, that is the finger image and the device button.
        return new SceneObject("PanoramicView").Holding(
                RoomSphere.Create("SpherePano").With(new SpherePanoView()).Out(out var sphere),
                new SceneObject("ContainerPanoCamera").Out(out var centre).Holding(
                    new SceneObject("PanoCamera").With(camera).With(gyroCamera)),
                new SceneObject("NavigationPoints").Out(out var navigationPoints),
                new SceneObject("InfoPoints").Out(out var infoPoints),
                Ui.Canvas("RoomControls", ViewerOrder.Screen,
                    Ui.DragSurface(GyroCamera.PinchPerNotch).With(gyroCamera.canvasDragCam),
                    SharedScreens.MissingRoom(out var missing),
                    ViewerPieces.PlaceBar(out var back, out var title),
                    Ui.ChipBar(out var rooms).With(new MenuPanoramicView { containerButtons = rooms }),
                    Ui.Column(
                        Ui.GlassIconButton(Icons.Move, "Girar con el dedo").Out(out Button manual),
                        ModeInUse(Icons.Move, out var manualInUse),
                        Ui.GlassIconButton(Icons.Compass, "Girar con el dispositivo").Out(out Button sensor),
                        ModeInUse(Icons.Compass, out var sensorInUse))
                    .Gap(8).At(Anchor.Right, Metrics.Edge)))
            .With(new PanoramicScreen
            {
                panoCamera = camera,
                ContainerPanoCamera = centre.Transform,
                SpherePano = sphere.Transform,
                backButton = back,
                roomTitle = title,
                sensorButton = sensor,
                manualButton = manual,
                sensorImage = sensorInUse,
                manualImage = manualInUse,
                containerNavPoints = navigationPoints,
                containerInfoPoints = infoPoints,
                missingPicture = missing,
            });
    }

    /// <summary>
    /// The image has the size of a touch target, so that it can take the place of the button it
    /// stands in for.
    /// </summary>
    static SceneObject ModeInUse(Glyph icon, out Image image) =>
        Ui.Group(Ui.Icon(icon).At(Anchor.Center)).Size(Metrics.Touch, Metrics.Touch)
            .Background(Palette.Accent, Metrics.Round).Out(out image);
}
