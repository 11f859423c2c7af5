using com.kestrova.customizer.service.shader;
using com.kestrova.util;

namespace com.kestrova.customizer.view;

static class RoomTemplate
{
    // A room opens with a level view. These show its floor rather than its ceiling, and keep the walls upright.
    const float FieldOfView = 72, LensShift = 0.35f;

    public static SceneObject Viewer()
    {
        // Turned and zoomed as every other room of the app is: the zoom counts in frames, and this one runs at half the rate.
        var surface = Ui.DragSurface(GyroCamera.PinchPerNotch / 2).With(new CanvasDragCam(), out var input);
        var eye = new GyroCamera { canvasDragCam = input };
        eye.UseRoomTuning();

        return new SceneObject("CustomizerPanoView").Holding(
            new SceneObject("RoomCamera")
                .With(new Camera
                {
                    FieldOfView = FieldOfView,
                    LensShift = LensShift,
                    Clear = ClearMode.Color,
                    Background = Palette.Ink,
                })
                .With(eye),
            RoomSphere.Create("Sphere").Hidden().Out(out var sphere),
            new SceneObject("BakeCamera").Hidden().With(new Camera(), out var bakeCamera),
            new SceneObject("Plane").Hidden().Out(out var plane),
            Ui.Canvas("Room", CustomizerOrder.Room, surface, Ui.Picture().Named("GeneralRoom").Hidden().OwningTexture(out var flat)))
        .With(new CustomizerPanoView
        {
            planeGO = plane,
            sphereGO = sphere,
            renderTexture = new RenderTexture(2048, 1024),
            cameraRenderToTexture = bakeCamera,
            GeneralOptionsFlatImage = flat,
            basicShader = RoomShaders.Basic,
            tintShader = RoomShaders.Tint,
            featureMaskShader = RoomShaders.FeatureMask,
        });
    }
}
