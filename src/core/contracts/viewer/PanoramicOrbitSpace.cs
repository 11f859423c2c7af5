/*
 * Reads where a room stands inside the building and which objects are hidden meanwhile;
 * PanoramicRoom creates it from its orbitSpace entry.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IPanoramicOrbitSpace"/>
public sealed class PanoramicOrbitSpace : IPanoramicOrbitSpace, IReadableRecord
{
    public const string PositionKey = "position";
    public const string RotationYKey = "rotationY";
    public const string ScaleKey = "scale";
    public const string HideObjectsKey = "hideObjects";

    public Vector3 Position { get; set; }
    public float RotationY { get; set; }
    public float Scale { get; set; }
    public IReadOnlyList<string> HiddenObjects { get; set; } = [];

    public void Read(TypedNode value)
    {
        Position = value.ReadVector(PositionKey);
        RotationY = value.ReadFloat(RotationYKey);
        Scale = value.ReadFloat(ScaleKey);
        // The key says "hideObjects" though the property is HiddenObjects. The elements are bare
        // texts, not records, hence the converter.
        HiddenObjects = value.ReadList(HideObjectsKey, name => name.AsText(), allowNull: true);
    }
}
