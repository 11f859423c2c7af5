/*
 * Declares what the views of the top bar need from their prefabs: the bar itself, the welcome
 * overlay, a category chip and a filter box. TopBarTemplates and WelcomeTemplate fill these in
 * while building the objects.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class LobbyTopBarProperties : PrefabBehaviour
{
    public required SceneObject ContainerCategories { get; init; }
    public required SceneObject ContainerFilters { get; init; }
    public required LobbyCategoryLibrary LobbyCategoryLibrary { get; init; }
    public required LobbyFilterLibrary LobbyFilterLibrary { get; init; }
    public required Label HeaderText { get; init; }
    public required SocialNetworkProperties SocialNetworkProperties { get; init; }
    public required ContactProperties ContactProperties { get; init; }
    public required Button ShareButton { get; init; }
    public required Button ContactButton { get; init; }
    public required LobbyOverlayProperties Overlay { get; init; }
}

/// <summary>
/// Adds nothing to its base, which supplies the arrow, start button, sheet and animator that
/// WelcomeTemplate sets.
/// </summary>
public sealed class LobbyOverlayProperties : FoldAwayProperties;

public sealed class LobbyCategoryProperties : PrefabBehaviour
{
    public required Label Title { get; init; }

    /// <summary>Painted like the title.</summary>
    public required Graphic Image { get; init; }

    public required Button Button { get; init; }
    /// <summary>
    /// Defaults for a chip that names no colours; TopBarTemplates sets both, to Palette.Ink and
    /// Palette.Muted.
    /// </summary>
    public Color SelectedColor { get; init; } = new(1, 0.6f, 0.2f, 1);
    public Color UnselectedColor { get; init; } = new(0.56f, 0.56f, 0.56f, 1);
}

public sealed class LobbyFilterProperties : PrefabBehaviour
{
    public required Dropdown Dropdown { get; init; }

    /// <summary>Shows the filter's title or its choice.</summary>
    public required Label InputText { get; init; }
}
