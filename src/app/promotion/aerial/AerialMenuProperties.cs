namespace AppAssetsCode.Properties.Promotion;

public sealed class AerialMenuProperties : PrefabBehaviour
{
    public required Button FoldUnfoldMenuButton { get; init; }

    /// <summary>Makes a quarter turn while the menu is folded.</summary>
    public required Transform ArrowImage { get; init; }

    public required SceneObject ContainerButtons { get; init; }

    /// <summary>The colour of the chosen button's marker.</summary>
    public required Color BackgroundSelected { get; init; }

    public required Color BackgroundUnselected { get; init; }

    public required Color TextSelected { get; init; }

    public required Color TextUnselected { get; init; }

    public required Template MenuButtonPrefab { get; init; }
}
