using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.panoramic;

/// <summary>A 360-degree room.</summary>
public sealed class PanoramicVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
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

    /// <summary>Reads the room's own values; the parser adds its orbit space and its points.</summary>
    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
        imageName = value.ReadText(ImageKey);
        defaultRotY = value.ReadFloat(DefaultRotYKey);
        fov = value.ReadInt(FovKey);
        isLockedY = value.ReadBool(IsLockedYKey);
    }
}
