namespace AppAssetsCode.Libraries.Orbit;

/// <summary>Marks the camera rig of the orbit screen.</summary>
public interface IOrbitWayPointsCamera;
