using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;

namespace com.kestrova.model.vo.orbit;

/// <summary>The settings of an <see cref="OrbitWaypointsCamera"/>.</summary>
public sealed class WaypointsCameraProperties : IReadableRecord
{
    public float initZoom { get; set; }

    /// <summary>The minimum in X and the maximum in Y.</summary>
    public Vector2 zoomLimits { get; set; }

    /// <summary>Where the camera starts on the ring, in seconds of its path.</summary>
    public float spline1 { get; set; }

    /// <summary>Where the camera starts on the arc, in seconds of its path.</summary>
    public float spline2 { get; set; }

    public Vector3 target { get; set; }
    public float speedCam { get; set; }
    public float speedZoom { get; set; }

    /// <summary>What drags are multiplied by.</summary>
    public float normalizedInputFactor { get; set; }

    /// <summary>The promotion file of the newer generation describes the same camera under the same keys.</summary>
    public void Read(TypedNode value)
    {
        initZoom = value.ReadFloat(OrbitCameraSettings.InitZoomKey);
        zoomLimits = value.ReadLimits(OrbitCameraSettings.ZoomLimitsKey, OrbitCameraSettings.MinValueKey, OrbitCameraSettings.MaxValueKey);
        spline1 = value.ReadFloat(OrbitCameraSettings.Spline1Key);
        spline2 = value.ReadFloat(OrbitCameraSettings.Spline2Key);
        target = value.ReadVector(OrbitCameraSettings.TargetKey);
        speedCam = value.ReadFloat(OrbitCameraSettings.SpeedCamKey);
        speedZoom = value.ReadFloat(OrbitCameraSettings.SpeedZoomKey);
        normalizedInputFactor = value.ReadFloat(OrbitCameraSettings.NormalizedInputFactorKey);
    }
}
