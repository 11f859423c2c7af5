namespace Kestrova.Application.Libraries;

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
