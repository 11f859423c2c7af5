/*
 * Reads the orbit camera's start, limits and speeds from one node. Most values are plain floats
 * under their own key, while the zoom limits come from a nested node that Read unpacks itself.
 * OrbitData creates this record when it reads its camera entry.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IOrbitCameraSettings"/>
public sealed class OrbitCameraSettings : IOrbitCameraSettings, IReadableRecord
{
    public const string InitZoomKey = "initZoom";
    public const string ZoomLimitsKey = "zoomLimits";
    public const string Spline1Key = "spline1";
    public const string Spline2Key = "spline2";
    public const string TargetKey = "target";
    public const string SpeedCamKey = "speedCam";
    public const string SpeedZoomKey = "speedZoom";
    public const string NormalizedInputFactorKey = "normalizedInputFactor";
    public const string DistanceHeightScaleFactorKey = "distanceHeightScaleFactor";
    public const string MinValueKey = "min";
    public const string MaxValueKey = "max";
    public const string XValueKey = "x";
    public const string YValueKey = "y";
    public const string ZValueKey = "z";

    public float InitZoom { get; set; }
    public Vector2 ZoomLimits { get; set; }
    public float Spline1 { get; set; }
    public float Spline2 { get; set; }
    public Vector3 Target { get; set; }
    public float SpeedCam { get; set; }
    public float SpeedZoom { get; set; }
    public float NormalizedInputFactor { get; set; }
    public float DistanceHeightScaleFactor { get; set; }

    public void Read(TypedNode value)
    {
        InitZoom = value.ReadFloat(InitZoomKey);
        // The nested node is optional, but its two ends are not: once it is there, both go through
        // Required. For example, min 2 and max 8 give X = 2 and Y = 8. Without the node the result
        // is (0, 0), which a reader of ZoomLimits cannot tell from real limits of zero.
        ZoomLimits = value[ZoomLimitsKey] is { } limits
            ? new(limits.Required(MinValueKey).AsFloat(), limits.Required(MaxValueKey).AsFloat())
            : default;
        Spline1 = value.ReadFloat(Spline1Key);
        Spline2 = value.ReadFloat(Spline2Key);
        Target = value.ReadVector(TargetKey);
        SpeedCam = value.ReadFloat(SpeedCamKey);
        SpeedZoom = value.ReadFloat(SpeedZoomKey);
        NormalizedInputFactor = value.ReadFloat(NormalizedInputFactorKey);
        DistanceHeightScaleFactor = value.ReadFloat(DistanceHeightScaleFactorKey);
    }
}
