using AppAssetsCode.Libraries.InputModule;
using Kestrova.CoreTech.Cameras;

namespace AppAssetsCode.Libraries.Orbit.Impl;

/// <summary>The orbit screen's camera: tuned by the promotion, and rising as it moves away.</summary>
public sealed class OrbitWayPointsCamera : WaypointRig, IOrbitWayPointsCamera
{
    /// <summary>The share of the way that a flight which is not exact leaves untravelled.</summary>
    const float StopShort = 0.2f;

    ICanvasInputModule? _canvasInputModule;
    bool _isRunning;
    float _zoomLength;

    /// <summary>How far the camera rises between the two zoom limits.</summary>
    public float DistanceHeightScaleFactor { get; set; } = 2;

    protected override float Rise => _zoomLength == 0 ? 0 : zoom / _zoomLength * DistanceHeightScaleFactor;

    /// <summary>Puts the camera at its start. It stays there until <see cref="Run"/>.</summary>
    public void Initialize(IOrbitCameraSettings settings, ICanvasInputModule inputModule)
    {
        _canvasInputModule = inputModule;
        ApplySettings(settings);
        EnableNavigation();
    }

    public void ApplySettings(IOrbitCameraSettings settings)
    {
        MinZoom = settings.ZoomLimits.X;
        MaxZoom = settings.ZoomLimits.Y;
        _zoomLength = MaxZoom - MinZoom;
        speedCam = settings.SpeedCam;
        normalizeInputFactor = settings.NormalizedInputFactor;
        speedZoom = 2 * settings.SpeedZoom;
        initZoom = settings.InitZoom;
        initSplineXZFullPosition = settings.Spline1;
        initSplineYFullPosition = settings.Spline2;
        initCameraTarget = settings.Target;
        DistanceHeightScaleFactor = settings.DistanceHeightScaleFactor;
        cameraGO.Transform.LocalPosition = Vector3.Zero;
    }

    public void Run() => _isRunning = true;

    public void Stop() => _isRunning = false;

    /// <summary>Flies a stopped camera to a place, or with <paramref name="exactTarget"/> off to just short of it.</summary>
    public void AnimateTo(Vector3 target, Vector3 lookAt, float animationTime, Action? callback, bool exactTarget)
    {
        var destination = exactTarget ? target : Vector3.Lerp(target, cameraGO.Transform.Position, StopShort);
        Fly(destination, lookAt, animationTime, callback);
    }

    public void LookAt(Vector3 target) => cameraGO.Transform.LookAt(target);

    protected override void OnLateUpdate()
    {
        if (_isRunning && _canvasInputModule is { } input)
            Navigate(input.GetInput(), input.GetZoom());
    }
}
