/*
 * The pieces of a marker, which NavigationPointView fills: title, button, coloured background and
 * the canvas that is given the scene's camera.
 */
namespace AppAssetsCode.Properties.Promotion;

public sealed class NavigationPointProperties : PrefabBehaviour
{
    public required Label Title { get; init; }

    public required Button Button { get; init; }

    /// <summary>Takes the point's colour.</summary>
    public required Image BackgroudImage { get; init; }

    public required Canvas Canvas { get; init; }
}
