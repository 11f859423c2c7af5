namespace com.kestrova.model.vo;

/// <summary>A marker that leads somewhere. Its id names the room, category or axonometric model that it opens.</summary>
public interface INavigationPointVO
{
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
    public string? id { get; set; }
    public string? title { get; set; }
    public Vector3 position { get; set; }
    public float scale { get; set; }
    public string? type { get; set; }
    public Color color { get; set; }
    public string? fullScreenImage { get; set; }
}

/// <summary>A navigation point within a room.</summary>
public sealed class NavigationPointPanoVO : INavigationPointVO
{
    public string? id { get; set; }
    public string? title { get; set; }
    public string? type { get; set; }

    /// <summary>The yaw at which the room that it leads to opens.</summary>
    public float panoDestRotY { get; set; }

    public Vector3 position { get; set; }
    public Color color { get; set; }
    public string? fullScreenImage { get; set; }
}

/// <summary>A marker that tells something, in the orbit view or within a room.</summary>
public sealed class InfoPointVO
{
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
}
