namespace AppAssetsCode.Properties.Promotion;

public sealed class AerialProperties : PrefabBehaviour
{
    /// <summary>The overlays, in the order of the typologies.</summary>
    public List<SceneObject> TipologyObjects { get; init; } = [];

    /// <summary>Bound to the data's points in order.</summary>
    public List<AerialNavigationPointProperties> NavigationPoints { get; init; } = [];

    public required AerialMenuProperties AerialMenuProperties { get; init; }

    public required Template FullScreenPrefab { get; init; }
}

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

public sealed class AerialMenuButtonProperties : PrefabBehaviour
{
    public required Label Title { get; init; }

    public required Image Marker { get; init; }

    public required Image Background { get; init; }

    public required Button Button { get; init; }
}

public sealed class AerialNavigationPointProperties : PrefabBehaviour
{
    public required Button Button { get; init; }
}

public sealed class AerialFullScreenImageProperties : PrefabBehaviour
{
    public required Button CloseButton { get; init; }

    public required Image Image { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }
}
