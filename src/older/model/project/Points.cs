using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo;

/// <summary>A marker that leads somewhere. Its id names the room, category or axonometric model that it opens.</summary>
public interface INavigationPointVO : IReadableRecord
{
    /// <summary>The type of a point that leads to a room, and of a point whose type is not given.</summary>
    const string RoomType = "pano";

    const string IdKey = "id";
    const string TitleKey = "title";
    const string PositionKey = "position";
    const string ColorKey = "color";

    string? id { get; set; }
    string? title { get; set; }
    Vector3 position { get; set; }

    /// <summary>"pano", "axo", "piso_piloto", "vista_piso" or "fullscreen".</summary>
    string? type { get; set; }

    Color color { get; set; }
    string? fullScreenImage { get; set; }
}

/// <summary>A navigation point of the orbit view.</summary>
public sealed class NavigationPointOrbitVO : INavigationPointVO
{
    public const string ScaleKey = "scale";
    public const string TypeKey = "type";

    public string? id { get; set; }
    public string? title { get; set; }
    public Vector3 position { get; set; }
    public float scale { get; set; }
    public string? type { get; set; }
    public Color color { get; set; }
    public string? fullScreenImage { get; set; }

    public void Read(TypedNode value)
    {
        id = value.ReadText(INavigationPointVO.IdKey);
        title = value.ReadText(INavigationPointVO.TitleKey);
        position = value.ReadPoint(INavigationPointVO.PositionKey);
        scale = value.ReadFloat(ScaleKey);
        type = value.ReadText(TypeKey) is [_, ..] given ? given : INavigationPointVO.RoomType;
        color = value.ReadColorOrWhite(INavigationPointVO.ColorKey);
    }
}

/// <summary>A navigation point within a room.</summary>
public sealed class NavigationPointPanoVO : INavigationPointVO
{
    public const string PanoDestRotYKey = "panoDestRotY";

    public string? id { get; set; }
    public string? title { get; set; }
    public string? type { get; set; }

    /// <summary>The yaw at which the room that it leads to opens.</summary>
    public float panoDestRotY { get; set; }

    public Vector3 position { get; set; }
    public Color color { get; set; }
    public string? fullScreenImage { get; set; }

    /// <summary>Every point within a room leads to a room.</summary>
    public void Read(TypedNode value)
    {
        id = value.ReadText(INavigationPointVO.IdKey);
        title = value.ReadText(INavigationPointVO.TitleKey);
        panoDestRotY = value.ReadFloat(PanoDestRotYKey);
        position = value.ReadPoint(INavigationPointVO.PositionKey);
        color = value.ReadColorOrWhite(INavigationPointVO.ColorKey);
        type = INavigationPointVO.RoomType;
    }
}

/// <summary>A marker that tells something, in the orbit view or within a room.</summary>
public sealed class InfoPointVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string DescriptionKey = "description";
    public const string PositionKey = "position";
    public const string StaticRotYKey = "staticRotY";
    public const string StaticCamPosKey = "staticCamPos";
    public const string ScaleKey = "scale";
    public const string IsBigKey = "isBig";
    public const string CustomIconKey = "customIcon";
    public const string IsFixedKey = "isFixed";
    public const string ImageKey = "image";

    public string? id { get; set; }
    public string? title { get; set; }
    public string? description { get; set; }
    public string? customIcon { get; set; }
    public bool isFixed { get; set; }
    public string? image { get; set; }
    public Vector3 position { get; set; }
    public float staticRotY { get; set; }

    /// <summary>Where the orbit camera flies to look at the point.</summary>
    public Vector3 staticCamPos { get; set; }

    public float scale { get; set; }
    public bool isBig { get; set; }

    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
        description = value.ReadText(DescriptionKey);
        position = value.ReadPoint(PositionKey);
        staticRotY = value.ReadFloat(StaticRotYKey);
        staticCamPos = value.ReadPoint(StaticCamPosKey);
        scale = value.ReadFloat(ScaleKey);
        isBig = value.ReadBool(IsBigKey);
        customIcon = value.ReadText(CustomIconKey);
        isFixed = value.ReadBool(IsFixedKey);
        image = value.ReadText(ImageKey);
    }
}
