/*
 * Builds the orbit screen: the camera rig, empty containers for the points, the drag surface, the
 * back button and two covers. OrbitProperties collects these parts for the view, along with the
 * libraries from which navigation and info points are made.
 */
using AppAssetsCode.Libraries.InputModule.Impl;
using AppAssetsCode.Libraries.Orbit.Impl;

namespace Kestrova.Application.Templates;

public static class OrbitTemplates
{
    /// <summary>With a "speedZoom" of 5, a notch of the wheel then moves the camera about four metres.</summary>
    const float PinchPerNotch = 25;

    public static readonly Template Orbit = new("View_Orbit", () =>
    {
        // Created inside the lambda because the same rig must be both assembled into the tree and
        // stored in OrbitProperties; each run of the lambda makes its own.
        var rig = new OrbitWayPointsCamera();
        return Ui.Group(
                rig.Assemble("OrbitRig"),
                new SceneObject("NavigationPoints").Out(out var navigationPoints),
                new SceneObject("InfoPoints").Out(out var infoPoints),
                Ui.DragSurface(PinchPerNotch).With(new CanvasInputModule(), out var input),
                PromotionPieces.BackButton().Out(out Button back),
                FixedPointOverlay(out var overlay),
                PromotionPieces.Curtain(out var curtain))
            .With(new OrbitProperties
            {
                ContainerNavigationPoints = navigationPoints,
                ContainerInfoPoints = infoPoints,
                LoadingCanvas = curtain,
                BackToLobbyButton = back,
                OrbitWayPointsCamera = rig,
                CanvasInputModule = input,
                OverlayFixedPoint = overlay,
                NavigationPointLibrary = PointTemplates.OrbitNavigation,
                InfoPointLibrary = PointTemplates.Info,
            });
    });

    /// <summary>
    /// The button is attached to the group rather than to the text, so a touch outside the hint
    /// counts too. It starts hidden, since it is wanted only while the camera rests at a fixed
    /// viewpoint.
    /// </summary>
    static SceneObject FixedPointOverlay(out Button anywhere) =>
        Ui.Group(
                Ui.Text("Toca la pantalla para volver", Fonts.Strong, Color.White).Lines(1).Height(Metrics.Touch).Pad((18, 0))
                    .Glass(Metrics.Round).At(Anchor.Bottom, Metrics.Edge).Appearing(fromY: -16))
            .Named("OverlayFixedPoint").With(new Button { AnswersBack = true, TakesFocus = false }, out anywhere).Hidden();
}
