namespace AppAssetsCode.Properties.Promotion;

public sealed class AerialProperties : PrefabBehaviour
{
    /// <summary>The overlays, in the order of the typologies.</summary>
    public List<SceneObject> TipologyObjects { get; init; } = [];

    /// <summary>Bound to the data's points in order.</summary>
    public List<AerialNavigationPointProperties> NavigationPoints { get; init; } = [];

    public required AerialMenuProperties AerialMenuProperties { get; init; }

    public required Template FullScreenPrefab { get; init; }

    /// <summary>Where a template may keep its full-screen picture; the picture opens on the popup layer whatever it holds.</summary>
    public SceneObject? ContainerFullScreen { get; init; }
}
