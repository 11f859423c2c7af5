using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo;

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
        position = value.ReadVector(INavigationPointVO.PositionKey);
        color = value.ReadColorOrWhite(INavigationPointVO.ColorKey);
        type = INavigationPointVO.RoomType;
    }
}
