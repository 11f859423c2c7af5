using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;

namespace com.kestrova.model.vo.orbit;

/// <summary>The settings of an <see cref="OrbitPanCamera"/>. Limits hold the minimum in X and the maximum in Y.</summary>
public sealed class OrbitCameraProperties : IReadableRecord
{
    public const string InitPositionKey = "initPosition";
    public const string InitOrbitRotationKey = "initOrbitRotation";
    public const string TargetPositionKey = "targetPosition";
    public const string DistanceKey = "distance";
    public const string LimitsOrbitRotationKey = "limitsOrbitRotation";
    public const string ZoomLimitsKey = "zoomLimits";

    public Vector3 initPosition { get; set; }
    public Vector2 initOrbitRotation { get; set; }
    public Vector2 limitsOrbitRotationX { get; set; }
    public Vector2 limitsOrbitRotationY { get; set; }
    public Vector3 targetPosition { get; set; }
    public float distance { get; set; }
    public Vector2 zoomLimits { get; set; }

    public void Read(TypedNode value)
    {
        initPosition = value.ReadPoint(InitPositionKey);
        initOrbitRotation = value.ReadPoint(InitOrbitRotationKey).AsVector2();
        targetPosition = value.ReadPoint(TargetPositionKey);
        distance = value.ReadFloat(DistanceKey);
        limitsOrbitRotationX = value.ReadLimits(LimitsOrbitRotationKey, "minX", "maxX");
        limitsOrbitRotationY = value.ReadLimits(LimitsOrbitRotationKey, "minY", "maxY");
        zoomLimits = value.ReadLimits(ZoomLimitsKey, "minZoom", "maxZoom");
    }
}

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
        target = value.ReadPoint(OrbitCameraSettings.TargetKey);
        speedCam = value.ReadFloat(OrbitCameraSettings.SpeedCamKey);
        speedZoom = value.ReadFloat(OrbitCameraSettings.SpeedZoomKey);
        normalizedInputFactor = value.ReadFloat(OrbitCameraSettings.NormalizedInputFactorKey);
    }
}
