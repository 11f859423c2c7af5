using AppAssetsCode.Libraries.InputModule.Impl;
using AppAssetsCode.Libraries.Orbit.Impl;

namespace AppAssetsCode.Properties.Promotion;

public sealed class OrbitProperties : PrefabBehaviour
{
    public required SceneObject ContainerNavigationPoints { get; init; }

    public required SceneObject ContainerInfoPoints { get; init; }

    /// <summary>Covers the screen on the way in, and on the way out to a point.</summary>
    public required CanvasGroup LoadingCanvas { get; init; }

    /// <summary>Leads to the promotion's previous screen.</summary>
    public required Button BackToLobbyButton { get; init; }

    /// <summary>A rig without paths gets the standard ones, sized from the model.</summary>
    public required OrbitWayPointsCamera OrbitWayPointsCamera { get; init; }

    public required CanvasInputModule CanvasInputModule { get; init; }

    /// <summary>Covers the screen while the camera rests at a fixed viewpoint; a touch ends the rest.</summary>
    public required Button OverlayFixedPoint { get; init; }

    public required NavigationPointLibrary NavigationPointLibrary { get; init; }

    public required InfoPointLibrary InfoPointLibrary { get; init; }
}
