using AppAssetsCode.Libraries.Panoramic;
using com.kestrova.view.shared;

namespace AppAssetsCode.Properties.Promotion;

public sealed class PanoramicProperties : PrefabBehaviour
{
    public required Camera PanoramicCamera { get; init; }

    /// <summary>The camera's parent, which stands at the sphere's centre.</summary>
    public Transform? ContainerPanoramicCamera { get; init; }

    public Transform? Sphere { get; init; }

    /// <summary>Covers the screen until the first room is built.</summary>
    public required CanvasGroup LoadingCanvas { get; init; }

    public required MeshRenderer SphereRenderer { get; init; }

    public required Button BackButton { get; init; }

    public required PanoramicMenuProperties Menu { get; init; }

    public required PanoramicCamera GyroCam { get; init; }

    public required SceneObject ContainerNavigationPoints { get; init; }

    public required SceneObject ContainerInfoPoints { get; init; }

    public required NavigationPointLibrary NavigationPointLibrary { get; init; }

    public required InfoPointLibrary InfoPointLibrary { get; init; }

    /// <summary>Hides the room menu.</summary>
    public required Button MaximizeButton { get; init; }

    /// <summary>Brings the room menu back.</summary>
    public required Button MinimizeButton { get; init; }

    /// <summary>Stands in for a room whose picture cannot be shown.</summary>
    public MissingPicture? MissingPicture { get; init; }
}
