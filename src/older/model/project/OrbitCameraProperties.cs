namespace com.kestrova.model.vo.orbit;

/// <summary>The settings of an <see cref="OrbitPanCamera"/>. Limits hold the minimum in X and the maximum in Y.</summary>
public sealed class OrbitCameraProperties
{
    public Vector3 initPosition { get; set; }
    public Vector2 initOrbitRotation { get; set; }
    public Vector2 limitsOrbitRotationX { get; set; }
    public Vector2 limitsOrbitRotationY { get; set; }
    public Vector3 targetPosition { get; set; }
    public float distance { get; set; }
    public Vector2 zoomLimits { get; set; }
}
