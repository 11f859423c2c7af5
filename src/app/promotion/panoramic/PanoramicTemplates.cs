/*
 * Builds the object tree of the room screen: the picture sphere, the camera on its stand,
 * containers for markers, the drag surface, the controls and the curtain. Out picks each piece up
 * while the tree is put together, and PanoramicProperties then hands the pieces to PanoramicView.
 * The room menu is a part with properties of its own, which carry the template for its buttons.
 */
using AppAssetsCode.Libraries.InputModule.Impl;
using AppAssetsCode.Libraries.Panoramic;
using com.kestrova.view.shared;

namespace Kestrova.Application.Templates;

public static class PanoramicTemplates
{
    /// <summary>
    /// Spawned by PanoramicMenuView once for each room; the title comes later, from the button
    /// view's Initialize. The width limit keeps a long title from taking over the row.
    /// </summary>
    static readonly Template roomButton = new("RoomButton", () =>
        Ui.Chip(onGlass: true).MaxWidth(320).Out(out Label text).Out(out Button button).Out(out Image background)
            .With(new PanoramicMenuButtonProperties { Text = text, Button = button, Background = background }));

    /// <summary>
    /// The camera, its controller and the input module are made inside the factory, so each screen
    /// built from the template has its own.
    /// </summary>
    public static readonly Template Panoramic = new("View_Panoramic", () =>
    {
        var camera = new Camera { Clear = ClearMode.Color, Background = Palette.Ink };
        // This same input module is attached to the drag surface below, which is how drags made
        // there reach the camera.
        var look = new PanoramicCamera { canvasDragCam = new CanvasInputModule() };
        look.UseRoomTuning();
        // The camera hangs under the stand, but the sphere is the stand's sibling, so the view has
        // to move both to the same point. The two corner buttons share one place, which works
        // because ShowMenuControls never shows both. The curtain comes last, after all the
        // controls it covers.
        return Ui.Group(
                RoomSphere.Create("Sphere").Out(out MeshRenderer sphere),
                new SceneObject("CameraStand").Out(out var stand).Holding(
                    new SceneObject("Camera").With(camera).With(look)),
                new SceneObject("NavigationPoints").Out(out var navigationPoints),
                new SceneObject("InfoPoints").Out(out var infoPoints),
                Ui.DragSurface(PanoramicCamera.PinchPerNotch).With(look.canvasDragCam),
                SharedScreens.MissingRoom(out var missing),
                PromotionPieces.BackButton().Out(out Button back),
                RoomMenu().Out(out PanoramicMenuProperties menu),
                Ui.GlassIconButton(Icons.Expand, "Ocultar estancias").At(Anchor.BottomRight, Metrics.Edge).Out(out Button maximize),
                // Shown only while the room is maximised, when the back key first brings its controls back.
                Ui.GlassIconButton(Icons.Shrink, "Mostrar estancias").At(Anchor.BottomRight, Metrics.Edge).AnswersBack()
                    .Out(out Button minimize),
                PromotionPieces.Curtain(out var curtain))
            .With(new PanoramicProperties
            {
                PanoramicCamera = camera,
                ContainerPanoramicCamera = stand.Transform,
                Sphere = sphere.Transform,
                LoadingCanvas = curtain,
                SphereRenderer = sphere,
                BackButton = back,
                Menu = menu,
                GyroCam = look,
                ContainerNavigationPoints = navigationPoints,
                ContainerInfoPoints = infoPoints,
                NavigationPointLibrary = PointTemplates.Navigation,
                InfoPointLibrary = PointTemplates.Info,
                MaximizeButton = maximize,
                MinimizeButton = minimize,
                MissingPicture = missing,
            });
    });

    // Its margins leave the corner to the button that hides it.
    static SceneObject RoomMenu() =>
        Ui.ChipBar(out var chips).At(Anchor.BottomEdge, new(Left: 88, Right: 88, Bottom: 16))
            .With(new PanoramicMenuProperties
            {
                ContainerButtons = chips,
                OptionSelectedColor = Palette.Accent,
                TextSelectedColor = Palette.Ink,
                ButtonPrefab = roomButton,
            });
}
