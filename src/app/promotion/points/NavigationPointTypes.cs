namespace Kestrova.Application.Libraries;

/// <summary>The types of navigation point that mean something. Any other leads to a room.</summary>
public static class NavigationPointTypes
{
    public const string Orbit = "orbit";
    public const string Fixed = "fixed";
    public const string Render = "render";
}
