/*
 * Reads one 360-degree room, the innermost level of the panoramic content below PanoramicData and
 * PanoramicCategory. Read takes the simple fields itself and leaves the nested points and the
 * orbit placement to their own records.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IPanoramicRoom"/>
public sealed class PanoramicRoom : IPanoramicRoom, IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string ImageKey = "image";
    public const string DefaultRotXKey = "defaultRotX";
    public const string DefaultRotYKey = "defaultRotY";
    public const string FovKey = "fov";
    public const string IsLockedYKey = "isLockedY";
    public const string NavigationPointsKey = "navPoints";
    public const string InfoPointsKey = "infoPoints";
    public const string OrbitSpaceKey = "orbitSpace";

    public string? Id { get; set; }
    public string? Title { get; set; }
    public string? Image { get; set; }
    public float DefaultRotX { get; set; }
    public float DefaultRotY { get; set; }
    /// <summary>
    /// A whole number, read with ReadInt, while the rotations are floats.
    /// </summary>
    public int Fov { get; set; }
    public bool IsLockedY { get; set; }
    public IReadOnlyList<INavigationPoint> NavigationPoints { get; set; } = [];
    public IReadOnlyList<IInfoPoint> InfoPoints { get; set; } = [];
    public IPanoramicOrbitSpace? OrbitSpace { get; set; }

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Title = value.ReadText(TitleKey);
        Image = value.ReadText(ImageKey);
        DefaultRotX = value.ReadFloat(DefaultRotXKey);
        DefaultRotY = value.ReadFloat(DefaultRotYKey);
        Fov = value.ReadInt(FovKey);
        IsLockedY = value.ReadBool(IsLockedYKey);
        // These are the same record types that OrbitData reads, so a change to how either is read
        // affects both the orbit view and the rooms.
        NavigationPoints = value.ReadList<NavigationPoint>(NavigationPointsKey, allowNull: true);
        InfoPoints = value.ReadList<InfoPoint>(InfoPointsKey, allowNull: true);
        // OrbitSpace is nullable because only a room placed inside the building has one, so check
        // it before use.
        OrbitSpace = value.ReadRecord<PanoramicOrbitSpace>(OrbitSpaceKey);
    }
}
