/*
 * Carries a category button's parts and its two colours, orange when selected and grey otherwise
 * unless the template sets others.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class LobbyCategoryProperties : PrefabBehaviour
{
    public required Label Title { get; init; }

    /// <summary>Painted like the title.</summary>
    public required Graphic Image { get; init; }

    public required Button Button { get; init; }
    public Color SelectedColor { get; init; } = new(1, 0.6f, 0.2f, 1);
    public Color UnselectedColor { get; init; } = new(0.56f, 0.56f, 0.56f, 1);
}
