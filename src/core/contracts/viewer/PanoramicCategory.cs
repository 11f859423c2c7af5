/*
 * Reads a group of rooms: its id and name directly, and its rooms through PanoramicRoom, which in
 * turn reads the points and the orbit placement nested in each one.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IPanoramicCategory"/>
public sealed class PanoramicCategory : IPanoramicCategory, IReadableRecord
{
    public const string IdKey = "id";
    public const string NameKey = "name";
    public const string RoomsKey = "rooms";

    public string? Id { get; set; }
    public string? Name { get; set; }
    public IReadOnlyList<IPanoramicRoom> Rooms { get; set; } = [];

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Name = value.ReadText(NameKey);
        Rooms = value.ReadList<PanoramicRoom>(RoomsKey, allowNull: true);
    }
}
