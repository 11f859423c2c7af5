/*
 * Shows and hides the orbit view together with the building it looks at. The building is held in a
 * static property, so other screens reach the same object, and a run reset clears it. Show and
 * Hide form a pair: one adds collision detection to the building's parts, the other removes it.
 * Without a building both still work on the screen alone.
 */
using System.Collections;
using static PromotionPrefabNames;

namespace com.kestrova.view.screen;

/// <summary>The building, with the markers that float over it.</summary>
public sealed class OrbitScreen : PointScreen
{
    const float LoaderFadeStep = 0.11f;

    static OrbitScreen() => RunState.OnReset(() => model3d = null);

    /// <summary>The open project's building; null once it has been destroyed. It is active only while a screen shows it.</summary>
    public static SceneObject? model3d { get => field.OrNull(); set; }

    public required Camera orbitCamera { get; init; }
    public required CanvasDragCam canvasDragCam { get; init; }
    public required CanvasGroup loadingCanvas { get; init; }

    protected override Camera PointCamera => orbitCamera;

    public void Init(IEnumerable<NavigationPointOrbitVO>? navigationPoints, IEnumerable<InfoPointVO>? infoPoints)
    {
        CreateNavigationPoints(navigationPoints);
        CreateInfoPoints(infoPoints);
    }

    public void Show()
    {
        orbitCamera.Enabled = true;
        Object.Active = true;
        model3d?.Active = true;
        // An object with two colliders is listed twice. The filter runs as the loop advances, so
        // the second turn finds the component just added and skips it; a repeated Show adds
        // nothing either.
        foreach (var part in SolidParts().Where(part => part.Get<CameraCollisionDetection>() is null))
            part.Add<CameraCollisionDetection>();
    }

    // The camera goes first, so that the parts which it was inside are shown again.
    public void Hide()
    {
        Object.Active = false;
        model3d?.Active = false;
        foreach (var part in SolidParts())
            part.Get<CameraCollisionDetection>()?.DestroyNow();
    }

    public void ShowCanvasDragCam() => canvasDragCam.Object.Active = true;

    public void ShowLoaderOverlay() => loadingCanvas.Object.Active = true;

    public void HideLoaderOverlay() => StartRoutine(AnimatedFadeOut());

    protected override void OnCreate() => orbitCamera.Enabled = false;

    protected override string TemplateOf(INavigationPointVO point) => point.type switch
    {
        PointTypes.ShowFlat => NAVIGATION_POINT_ORBIT_PISO_PILOTO,
        PointTypes.DroneView => NAVIGATION_POINT_ORBIT_VISTA_DRON,
        _ => NAVIGATION_POINT_ORBIT,
    };

    /// <summary>
    /// A point that is both big and fixed gets the big template here, whereas PanoramicScreen
    /// prefers the fixed one.
    /// </summary>
    protected override string TemplateOf(InfoPointVO point) =>
        point.isBig ? INFO_POINT_BIG : point.isFixed ? INFO_POINT_FIXED : INFO_POINT;

    static IEnumerable<SceneObject> SolidParts() =>
        model3d?.AllBelow<Collider>(includeInactive: true).Select(collider => collider.Object) ?? [];

    /// <summary>
    /// Opacity goes back to 1 after the fade because ShowLoaderOverlay only activates the object,
    /// and would otherwise bring back an invisible loader.
    /// </summary>
    IEnumerator AnimatedFadeOut() => FrameFade.To(loadingCanvas, 0, LoaderFadeStep, done: () =>
    {
        loadingCanvas.Opacity = 1;
        loadingCanvas.Object.Active = false;
    });
}
