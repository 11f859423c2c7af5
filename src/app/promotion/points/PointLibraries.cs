namespace Kestrova.Application.Libraries;

/// <summary>The types of navigation point that mean something. Any other leads to a room.</summary>
public static class NavigationPointTypes
{
    public const string Orbit = "orbit";
    public const string Fixed = "fixed";
    public const string Render = "render";
}

/// <summary>The marker templates of the orbit and room screens.</summary>
public sealed record NavigationPointLibrary(Template Orbit, Template Panoramic, Template Fixed)
{
    public Template GetPrefab(string? type) => type switch
    {
        NavigationPointTypes.Orbit => Orbit,
        NavigationPointTypes.Fixed => Fixed,
        _ => Panoramic,
    };
}

/// <summary>The templates of information points. The screens hold them, but build no such points yet.</summary>
public sealed record InfoPointLibrary(Template InfoPoint, Template InfoPointBig, Template InfoPointFixed)
{
    public Template GetPrefab(IInfoPoint point) => point.IsBig ? InfoPointBig : point.IsFixed ? InfoPointFixed : InfoPoint;
}
