namespace com.kestrova.model.vo;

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
