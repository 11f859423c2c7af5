using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.panoramic;

/// <summary>Where the building's model stands within a room, and which of its objects are hidden there.</summary>
public sealed class PanoramicOrbitSpace : IReadableRecord
{
    public const string PositionKey = "position";
    public const string RotationYKey = "rotationY";
    public const string ScaleKey = "scale";
    public const string HideObjectsKey = "hideObjects";

    public Vector3 Position { get; set; }
    public float RotationY { get; set; }
    public float Scale { get; set; }

    /// <summary>Null when none are named.</summary>
    public List<string>? HiddenObjects { get; set; }

    /// <summary>Reads where the model stands; the parser adds the hidden objects.</summary>
    public void Read(TypedNode value)
    {
        Position = value.ReadVector(PositionKey);
        RotationY = value.ReadFloat(RotationYKey);
        Scale = value.ReadFloat(ScaleKey);
    }
}
