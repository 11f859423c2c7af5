/*
 * Opens rooms in the panoramic view and leads from them to other rooms or back to the orbit view.
 * The signal for a selected room brings its start angle and field of view; the photograph is read
 * from local storage, the camera is set up and the view takes over the picture. Touching an
 * information point pauses the camera, turns it to the point by a routine and only then opens the
 * point. Closing reverses this after a delay.
 */
using com.kestrova.lobby.model;
using System.Collections;
using com.kestrova.model.vo.panoramic;
using com.kestrova.service;
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

/// <summary>Being shown only makes the room camera the current one; the view appears when a room is opened.</summary>
public sealed class PanoramicScreenMediator() : ScreenMediator(ButtonType.PANO_VIEW_BUTTON)
{
    /// <summary>From the closing of an information point to the camera following the finger again.</summary>
    const float ResumeSeconds = 1;

    [Inject] public required PanoramicScreen view { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required OpenSelectedPanoramicSignal openSelectedPanoramicSignal { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required IAppConfig appConfig { get; init; }

    protected override void OnRegister()
    {
        // Init has to come before Hide, which uses the menu, the sphere's material and the camera
        // that Init looks up.
        view.Init(lobbyModel);
        view.Hide();
        openSelectedPanoramicSignal.Listen(this, OpenSelectedPanoramicHandler);
        view.navPointTouchedSignal.Listen(this, NavigationPointTouched);
        view.menuOptionSelectedSignal.Listen(this, MenuOptionSelected);
        view.backButtonTouchedSignal.Listen(this, BackButtonTouched);
        view.openInfoPointTouchedSignal.Listen(this, OpenInfoPointPointTouched);
        view.closeInfoPointTouchedSignal.Listen(this, CloseInfoPointTouched);
    }

    protected override void OnShow() => appModel.currentCamera = view.panoCamera;

    protected override void OnHide()
    {
        appModel.currentCamera = null;
        // The building is shared with the orbit screen, so the parts that a room switched off are
        // switched on again before leaving.
        view.ResetCurrentHiddenObjects();
        view.Hide();
    }

    void OpenSelectedPanoramicHandler(PanoramicVO room, float yaw, int fov)
    {
        var photograph = localStorageService.LoadImageFromDisc(
            room.imageName, appModel.panoTextureFormat, appModel.panoTextureSize, appModel.panoTextureMipmap);
        view.SetupMenu(appModel.currentCategory, room);
        // The reset comes before the room's own angle, zoom and locks, so that it cannot undo
        // them. A field of view of 0 or less becomes 60 in SetFOV.
        view.ResetCam();
        view.SetInitCamRotY(yaw);
        view.SetFOV(fov);
        view.SetLockedY(room.isLockedY);
        view.SetZoomLocked(room.ShowInOrbitSpace);
        view.SerOrbitSpace(room.ShowInOrbitSpace, room.panoramicOrbitSpace);
        view.Show(room, photograph);
        // The camera may still be paused from the navigation point that led here, so it has to be
        // resumed for the new room.
        view.ResumeCam();
    }

    void NavigationPointTouched(INavigationPointVO point)
    {
        // A point that selects no room leaves the present one running, with its camera not paused.
        if (!appModel.SelectRoom(point, appConfig))
            return;
        view.PauseCam();
        openScreenSignal.Dispatch(ButtonType.PANO_VIEW_BUTTON, FadeOutTransitionType.FADE_AND_MOVE_CAMERA);
    }

    void MenuOptionSelected(PanoramicVO room)
    {
        appModel.selectedPanoramicVO = room;
        FadeTo(ButtonType.PANO_VIEW_BUTTON);
    }

    void BackButtonTouched() => FadeTo(ButtonType.ORBIT_VIEW);

    void OpenInfoPointPointTouched(InfoPointVO point)
    {
        // The camera's own control is paused so that it does not work against the routine, which
        // writes the same transform.
        view.PauseCam();
        StartRoutine(MoveToInfoPoint(point));
    }

    /// <summary>Within a second, brings the camera back to the room's centre and turns it to the point.</summary>
    IEnumerator MoveToInfoPoint(InfoPointVO point)
    {
        var camera = view.panoCamera.Transform;
        var target = view.containerInfoPoints.Transform.ToWorld(point.position);
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.FrameTime;
            // Each step starts from the present pose, not the first one, so the steps compound.
            // The position's factor is twice the rotation's: at progress 0.5 it is already 1,
            // which brings the camera to the centre in the first half. The direction is worked out
            // anew from where the camera now stands.
            camera.LocalPosition = Maths.Lerp(camera.LocalPosition, Vector3.Zero, 2 * progress);
            camera.Rotation = Rotations.Slerp(camera.Rotation, Rotations.Looking(target - camera.Position), progress);
            yield return null;
        }

        TransitionOpenComplete(point);
    }

    void TransitionOpenComplete(InfoPointVO point) => view.OpenInfoPoint(point);

    void CloseInfoPointTouched(InfoPointVO point) => StartRoutine(EnableOrbitPanCamAfterDelay(ResumeSeconds, point));

    IEnumerator EnableOrbitPanCamAfterDelay(float seconds, InfoPointVO point)
    {
        yield return Wait.Seconds(seconds);
        view.ResumeCam();
        view.EnableInfoPoint(point);
    }
}
