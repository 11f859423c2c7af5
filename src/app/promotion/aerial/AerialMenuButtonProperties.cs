/*
 * Hands the parts of one typology button, built by its template, to AerialMenuButtonView.
 */
namespace AppAssetsCode.Properties.Promotion;

public sealed class AerialMenuButtonProperties : PrefabBehaviour
{
    public required Label Title { get; init; }

    public required Image Marker { get; init; }

    public required Image Background { get; init; }

    public required Button Button { get; init; }
}
