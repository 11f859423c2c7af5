/*
 * Builds a tree of rooms from a configuration: reading a category reads its rooms, and each room
 * in turn reads its orbit space, navigation points and info points. The room and point lists are
 * created by the first Add call, so a list without elements stays null and callers must allow for
 * that. Reading appends to those lists but overwrites the other values, so a second Read on the
 * same object would keep the earlier rooms or points. FlatAdviceVO stands apart and gets its
 * values through its constructor.
 */
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.panoramic;

/// <summary>Rooms that belong together, such as those of one flat.</summary>
public sealed class PanoramicCategoryVO : IReadableRecord
{
    public const string CategoryKey = "category";
    public const string RoomsKey = "rooms";

    /// <summary>The category's id.</summary>
    public string? category { get; set; }

    public List<PanoramicVO>? panoramics { get; set; }

    public void AddPanoramic(PanoramicVO room) => (panoramics ??= []).Add(room);

    public void Read(TypedNode value)
    {
        category = value.ReadText(CategoryKey);
        foreach (var room in value.ReadBlocks<PanoramicVO>(RoomsKey))
            AddPanoramic(room);
    }
}

/// <summary>A 360-degree room.</summary>
public sealed class PanoramicVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    /// <summary>
    /// The text under this key goes to imageName, the one property here whose name differs from its
    /// key's value apart from the orbit space.
    /// </summary>
    public const string ImageKey = "image";
    public const string DefaultRotYKey = "defaultRotY";
    public const string FovKey = "fov";
    public const string IsLockedYKey = "isLockedY";
    public const string OrbitSpaceKey = "orbitSpace";
    public const string NavPointsKey = "navPoints";
    public const string InfoPointsKey = "infoPoints";

    public string? id { get; set; }
    public string? title { get; set; }
    public string? imageName { get; set; }

    /// <summary>The yaw at which the room opens from the menu or the orbit view.</summary>
    public float defaultRotY { get; set; }

    /// <summary>Whether the camera only turns left and right.</summary>
    public bool isLockedY { get; set; }

    public int fov { get; set; }
    public List<NavigationPointPanoVO>? navPoints { get; set; }
    public List<InfoPointVO>? infoPoints { get; set; }
    public PanoramicOrbitSpace? panoramicOrbitSpace { get; set; }

    /// <summary>Whether the building's model stands within the room.</summary>
    public bool ShowInOrbitSpace => panoramicOrbitSpace is not null;

    public void AddNavigationPoint(NavigationPointPanoVO point) => (navPoints ??= []).Add(point);

    public void AddInfoPoints(InfoPointVO point) => (infoPoints ??= []).Add(point);

    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
        imageName = value.ReadText(ImageKey);
        defaultRotY = value.ReadFloat(DefaultRotYKey);
        fov = value.ReadInt(FovKey);
        isLockedY = value.ReadBool(IsLockedYKey);
        // An absent or null block gives null, which makes ShowInOrbitSpace false, while an empty
        // object still counts as a space. Block throws BadJsonException for a value of another
        // kind, such as a number.
        panoramicOrbitSpace = value.Block(OrbitSpaceKey) is { IsNull: false } space ? Json.ToObject<PanoramicOrbitSpace>(space) : null;
        foreach (var point in value.ReadBlocks<NavigationPointPanoVO>(NavPointsKey))
            AddNavigationPoint(point);
        foreach (var point in value.ReadBlocks<InfoPointVO>(InfoPointsKey))
            AddInfoPoints(point);
    }
}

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

    public void Read(TypedNode value)
    {
        Position = value.ReadPoint(PositionKey);
        RotationY = value.ReadFloat(RotationYKey);
        Scale = value.ReadFloat(ScaleKey);
        // Made into a list at once because it is first tested for emptiness and then projected. A
        // null value counts as no elements, and one that is not an array throws.
        var names = value.Required(HideObjectsKey).Elements().ToList();
        // Elements whose text is null are dropped after the emptiness test, so a list of nothing
        // but those gives an empty list, not null.
        HiddenObjects = names is [] ? null : [.. names.Select(name => name.AsText()).OfType<string>()];
    }
}

/// <summary>
/// The constructor parameters only supply the first values; both properties can be changed later.
/// </summary>
public sealed class FlatAdviceVO(bool enabled, string? text)
{
    public bool enabled { get; set; } = enabled;
    public string? text { get; set; } = text;
}
