/*
 * Fills one orbit-view marker from a node, taking the shared keys from INavigationPointVO and
 * declaring only the two it adds.
 */
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo;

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
    /// <summary>
    /// Read does not set it, so it stays null until other code assigns it.
    /// </summary>
    public string? fullScreenImage { get; set; }

    public void Read(TypedNode value)
    {
        id = value.ReadText(INavigationPointVO.IdKey);
        title = value.ReadText(INavigationPointVO.TitleKey);
        position = value.ReadVector(INavigationPointVO.PositionKey);
        scale = value.ReadFloat(ScaleKey);
        // The pattern needs at least one character: "axo" is kept, null or "" becomes "pano", and
        // an unknown type passes unchanged.
        type = value.ReadText(TypeKey) is [_, ..] given ? given : INavigationPointVO.RoomType;
        color = value.ReadColorOrWhite(INavigationPointVO.ColorKey);
    }
}
