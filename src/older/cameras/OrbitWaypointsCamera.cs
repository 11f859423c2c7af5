using com.kestrova.model.vo;
using com.kestrova.model.vo.orbit;
using Kestrova.CoreTech.Cameras;

/// <summary>The project viewer's orbit camera. It is inert until it is started, and while it visits an information point.</summary>
public sealed class OrbitWaypointsCamera : WaypointRig
{
    const float FlightSeconds = 1;

    Vector3? _storedCamPosition;

    public CanvasDragCam? canvasDragCam { get; set; }

    public float MIN_ZOOM { get => MinZoom; set => MinZoom = value; }

    public float MAX_ZOOM { get => MaxZoom; set => MaxZoom = value; }

    /// <summary>Where <see cref="InitFromCurrentCamPosition"/> puts the outer pivot, in the world.</summary>
    public Vector3 initCameraPivotXZPosition { get; set; } = new(-168, 0, -313);

    /// <summary>Where <see cref="InitFromCurrentCamPosition"/> puts the inner pivot, relative to the outer.</summary>
    public Vector3 initCameraPivotYPosition { get; set; } = new(-168, 0, -313);

    // A template may set these, but the camera's course depends on none of them.
    public PathMover? splineInitCam { get; set; }
    public SceneObject? helperInitAnimation { get; set; }
    public Transform? minRangeXTransform { get; set; }
    public Transform? maxRangeXTransform { get; set; }
    public float speedMultiplierXZ { get; set; } = 10;
    public float speedMultiplierY { get; set; } = 10;

    /// <summary>The template's speeds, as the camera took them when it started.</summary>
    public float speedXZ { get; private set; }
    public float speedY { get; private set; }

    /// <summary>How far sideways the target may go, as the template's range marks stood when the camera started.</summary>
    public float targetMinXPos { get; private set; }
    public float targetMaxXPos { get; private set; }

    /// <summary>While true, the user's input does not move the camera.</summary>
    public bool isAnimatingStandaloneCamera { get; private set; } = true;

    /// <summary>The camera is about to take its settings.</summary>
    public Signal initAnimationCompleteSignal { get; } = new();

    public Signal InfoPointReachedSignal { get; } = new();

    public Signal InfoPointLeftSignal { get; } = new();

    public void StartInitPosition(WaypointsCameraProperties camProperties)
    {
        initAnimationCompleteSignal.Dispatch();

        normalizeInputFactor = camProperties.normalizedInputFactor;
        (MinZoom, MaxZoom) = (camProperties.zoomLimits.X, camProperties.zoomLimits.Y);
        initZoom = camProperties.initZoom;
        speedCam = camProperties.speedCam;
        speedZoom = 2 * camProperties.speedZoom;
        initSplineXZFullPosition = camProperties.spline1;
        initSplineYFullPosition = camProperties.spline2;
        initCameraTarget = camProperties.target;

        ReturnToPivots();
        EnableNavigation();
    }

    /// <summary>Puts the pivots at their far start, from which they glide back to the paths.</summary>
    public void InitFromCurrentCamPosition()
    {
        cameraPivotXZ.Transform.Position = initCameraPivotXZPosition;
        cameraPivotY.Transform.LocalPosition = initCameraPivotYPosition;
        ReturnToPivots();
    }

    public void MoveToInfoPoint(InfoPointVO infoPointVO)
    {
        // Going on from one point to another, the way back still leads to the pivots.
        _storedCamPosition ??= cameraGO.Transform.Position;
        isAnimatingStandaloneCamera = true;
        Fly(infoPointVO.staticCamPos, infoPointVO.position, FlightSeconds, InfoPointReachedSignal.Dispatch);
    }

    public void MoveFromInfoPoint(InfoPointVO infoPointVO) =>
        Fly(_storedCamPosition ?? cameraGO.Transform.Position, infoPointVO.position, FlightSeconds, EnableInfoPoint);

    /// <summary>Gives the camera back to the user.</summary>
    public void EnableInfoPoint()
    {
        (isAnimatingStandaloneCamera, _storedCamPosition) = (false, null);
        InfoPointLeftSignal.Dispatch();
    }

    public void LookAtInfoPoint(Vector3 position) => cameraGO.Transform.LookAt(position);

    public void DebugParams(string header)
    {
        Log.Debug(header);
        Log.Debug($"progressXZ: {progressXZ}");
        Log.Debug($"progressY: {progressY}");
        Log.Debug($"helperXZ.transform.position: {helperXZ.Transform.Position}");
        Log.Debug($"helperY.transform.position: {helperY.Transform.Position}");
        Log.Debug($"cameraPivotXZ.transform.position: {cameraPivotXZ.Transform.Position}");
        Log.Debug($"cameraPivotY.transform.position: {cameraPivotY.Transform.Position}");
        Log.Debug($"cameraGO.transform.position: {cameraGO.Transform.Position}");
        Log.Debug($"zoom: {zoom}");
    }

    protected override void OnViewStart()
    {
        (speedXZ, speedY) = (speedMultiplierXZ, speedMultiplierY);
        targetMinXPos = minRangeXTransform?.Position.X ?? 0;
        targetMaxXPos = maxRangeXTransform?.Position.X ?? 0;
    }

    protected override void OnLateUpdate()
    {
        if (!isAnimatingStandaloneCamera)
            Navigate(canvasDragCam?.GetInput() ?? Vector2.Zero, canvasDragCam?.GetZoom() ?? 0);
    }

    void ReturnToPivots()
    {
        cameraGO.Transform.LocalPosition = Vector3.Zero;
        (isAnimatingStandaloneCamera, _storedCamPosition) = (false, null);
    }
}
