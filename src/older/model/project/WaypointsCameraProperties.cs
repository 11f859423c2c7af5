namespace com.kestrova.model.vo.orbit;

/// <summary>The settings of an <see cref="OrbitWaypointsCamera"/>.</summary>
public sealed class WaypointsCameraProperties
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
}
