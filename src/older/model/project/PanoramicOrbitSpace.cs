namespace com.kestrova.model.vo.panoramic;

/// <summary>Where the building's model stands within a room, and which of its objects are hidden there.</summary>
public sealed class PanoramicOrbitSpace
{
    public Vector3 Position { get; set; }
    public float RotationY { get; set; }
    public float Scale { get; set; }
    public List<string>? HiddenObjects { get; set; }
}
