/*
 * Lists the parts that PlaceView needs from its template: the texts and rows it fills, the buttons
 * it wires, the rectangle for the map and the row templates.
 */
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
