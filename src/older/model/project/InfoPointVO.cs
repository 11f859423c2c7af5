namespace com.kestrova.model.vo;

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
