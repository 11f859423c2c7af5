/*
 * Drives the orbit screen, passing events between the app's signals, the view and the waypoint
 * camera. Registration fills in the markers, connects the signals and leaves the view hidden. When
 * shown, it starts the camera round the building at hand, or first loads the stored bundle behind
 * a loader. A touched navigation point selects its target and opens another screen, while a
 * touched information point moves the camera and opens once the camera reports its arrival.
 */
using System.Collections;
using com.kestrova.controller;
using com.kestrova.model.assetbundle;
using com.kestrova.service.assets;
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

public sealed class OrbitScreenMediator() : ScreenMediator(ButtonType.ORBIT_VIEW)
{
    /// <summary>From the camera's return to the point being usable again.</summary>
    const float RestSeconds = 0.3f;

    OrbitWaypointsCamera _orbitWaipointCamera = null!;

    [Inject] public required OrbitScreen view { get; init; }
    [Inject] public required InitAnimationCompleteSignal initAnimationCompleteSignal { get; init; }
    [Inject] public required IAppConfig appConfig { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required AssetBundleModel assetBundleModel { get; init; }
    [Inject] public required LoadBundleService loadBundleService { get; init; }
    [Inject] public required ProjectOpening opening { get; init; }
    [Inject] public required SaveCurrentCameraPositionSignal saveCurrentCameraPositionSignal { get; init; }

    public void InitAnimationCompleted() => InitAnimationComplete();

    public void TransitionOpenComplete(InfoPointVO point) => InfoPointReached(point);

    public void TransitionUpdate(Vector3 position)
    {
        Log.Debug($"TransitionUpdate {position}");
        view.orbitCamera.Transform.LookAt(position);
    }

    protected override void OnRegister()
    {
        view.Init(appConfig.navPointsOrbit, appConfig.infoPointsOrbit);
        view.openInfoPointTouchedSignal.Listen(this, OpenInfoPointPointTouched);
        view.closeInfoPointTouchedSignal.Listen(this, CloseInfoPointTouched);
        view.navPointTouchedSignal.Listen(this, NavigationPointTouched);
        initAnimationCompleteSignal.Listen(this, InitAnimationComplete);
        view.Object.Out(out _orbitWaipointCamera);
        view.Hide();
    }

    protected override void OnShow()
    {
        view.Show();
        if (OrbitScreen.model3d is { } building)
        {
            StartCamera(building);
            return;
        }

        // An axonometric model that comes in a scene of its own has taken the building's place.
        view.ShowLoaderOverlay();
        StartRoutine(LoadOrbitModelDelayed());
    }

    protected override void OnHide()
    {
        appModel.currentCamera = null;
        view.Hide();
    }

    /// <summary>
    /// Both ways in end here, with the building at hand or just loaded. Missing camera settings are
    /// replaced by a default set. The app's current camera is set only at this point, so it is not
    /// yet the orbit camera while a bundle is loading.
    /// </summary>
    void StartCamera(SceneObject building)
    {
        var properties = appConfig.waypointCameraProperties ?? new();
        view.HideLoaderOverlay();
        _orbitWaipointCamera.LayPathsRound(properties.target, building);
        _orbitWaipointCamera.StartInitPosition(properties);
        appModel.currentCamera = view.orbitCamera;
    }

    void InitAnimationComplete() => view.ShowCanvasDragCam();

    IEnumerator LoadOrbitModelDelayed()
    {
        // Waiting for the end of the frame lets the loader overlay be drawn before the load
        // begins.
        yield return Wait.EndOfFrame;
        loadBundleService.complete.ListenOnce(this, BundleLoaded);
        loadBundleService.error.ListenOnce(this, opening.Fail);
        loadBundleService.LoadAssetBundle(opening.StoredBundlePath, Configuration.ASSET_BUNDLE_SCENE_NAME, null);
    }

    void BundleLoaded(SceneObject? loaded)
    {
        // The error listener has not fired when the load succeeds, so it is taken off here; left
        // on, it would fail the opening on some later error of the same service.
        loadBundleService.error.Unlisten(opening.Fail);
        if (!opening.TakeBuilding())
            return;
        // The Show in OnShow ran without a building, so this second one is what activates it and
        // equips its parts. It relies on TakeBuilding having filled model3d.
        view.Show();
        StartCamera(OrbitScreen.model3d!);
        _orbitWaipointCamera.InitFromCurrentCamPosition();
    }

    void NavigationPointTouched(INavigationPointVO point)
    {
        saveCurrentCameraPositionSignal.Dispatch();
        var isAxonometric = point.type == PointTypes.Axonometric;
        var screen = isAxonometric ? ButtonType.AXONOMETRIC : ButtonType.PANO_VIEW_BUTTON;
        // The screen opens only if the selection succeeds. An axonometric point with an unknown
        // id, for example, logs a warning and leaves the user in the orbit view.
        if (isAxonometric ? SelectAxonometric(point) : appModel.SelectRoom(point, appConfig))
            openScreenSignal.Dispatch(screen, FadeOutTransitionType.FADE_AND_MOVE_CAMERA);
    }

    bool SelectAxonometric(INavigationPointVO point)
    {
        // The lookup comes before the assignments, so a failed one leaves the earlier selection
        // untouched.
        if (assetBundleModel.GetAxoById(point.id) is not { } axo)
        {
            Log.Warning($"The navigation point \"{point.id}\" names no axonometric model.");
            return false;
        }

        appModel.selectedNavigationPointVO = point;
        appModel.selectedAxo = axo;
        return true;
    }

    void OpenInfoPointPointTouched(InfoPointVO point)
    {
        // Listening starts before the move, so an arrival is caught even if the camera is there at
        // once. The listener serves one arrival and carries this point with it.
        _orbitWaipointCamera.InfoPointReachedSignal.ListenOnce(() => InfoPointReached(point));
        _orbitWaipointCamera.MoveToInfoPoint(point);
    }

    void InfoPointReached(InfoPointVO point) => view.OpenInfoPoint(point);

    void CloseInfoPointTouched(InfoPointVO point)
    {
        _orbitWaipointCamera.InfoPointLeftSignal.ListenOnce(() => InfoPointLeft(point));
        _orbitWaipointCamera.MoveFromInfoPoint(point);
    }

    /// <summary>
    /// The camera is enabled again in the same step as the point, so neither can be used before the
    /// pause is over.
    /// </summary>
    void InfoPointLeft(InfoPointVO point) => After(RestSeconds, () =>
    {
        _orbitWaipointCamera.Enabled = true;
        view.EnableInfoPoint(point);
    });
}
