namespace com.kestrova.model.vo.location;

/// <summary>A place on a map, and the map service to show it with.</summary>
public sealed class LocationVO
{
    public string? latitude { get; set; }
    public string? longitude { get; set; }
    public string? engine { get; set; }
}
