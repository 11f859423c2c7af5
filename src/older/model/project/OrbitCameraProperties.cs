/*
 * Carries the orbit camera's starting pose, target and limits from a configuration node. Read
 * checks no ranges and does not compare a minimum with its maximum.
 */
using Kestrova.CoreTech.DataContracts;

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
        initPosition = value.ReadVector(InitPositionKey);
        // Read as a three-part vector and then reduced to two, since the property has no third
        // part.
        initOrbitRotation = value.ReadVector(InitOrbitRotationKey).AsVector2();
        targetPosition = value.ReadVector(TargetPositionKey);
        distance = value.ReadFloat(DistanceKey);
        // Both axes come from the same block, told apart by its member names. ReadLimits takes
        // whole numbers, so a minX of -10 and a maxX of 80 give (-10, 80); a block that is neither
        // an object nor absent throws BadJsonException.
        limitsOrbitRotationX = value.ReadLimits(LimitsOrbitRotationKey, "minX", "maxX");
        limitsOrbitRotationY = value.ReadLimits(LimitsOrbitRotationKey, "minY", "maxY");
        zoomLimits = value.ReadLimits(ZoomLimitsKey, "minZoom", "maxZoom");
    }
}
