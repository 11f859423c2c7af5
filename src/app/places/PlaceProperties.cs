namespace AppAssetsCode.Properties.Lobby;

public abstract class PlaceProperties : PrefabBehaviour
{
    /// <summary>The rectangle that the map covers.</summary>
    public required UiRect WebViewReference { get; init; }

    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required SceneObject ContainerItems { get; init; }
    public required Button ViewMapButon { get; init; }
    public required Button DirectionMapButon { get; init; }
    public required Button BackButon { get; init; }
    public required LocationInfoLibrary LocationInfoLibrary { get; init; }
}

public sealed class OfficeProperties : PlaceProperties;

public sealed class LocationProperties : PlaceProperties
{
    public required Button OfficeDescriptionButon { get; init; }
    public required OfficeDescriptionProperties OfficeDescription { get; init; }
}

public sealed class LocationInfoProperties : PrefabBehaviour
{
    public required Label Text { get; init; }

    /// <summary>None on a row that is only to be read.</summary>
    public Button? Button { get; init; }
}

public sealed class OfficeDescriptionProperties : PrefabBehaviour
{
    public required Button CloseButton { get; init; }
    public required Label Description { get; init; }
}
