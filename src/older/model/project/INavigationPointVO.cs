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
