namespace Kestrova.CoreTech.DataContracts;

/// <summary>The aerial view.</summary>
public interface IAerialData
{
    string? BaseImage { get; }
    IReadOnlyList<IAerialTypology> Typologies { get; }
    IReadOnlyList<IAerialNavigationPoint> NavigationPoints { get; }
}

/// <summary>One kind of home in the aerial view.</summary>
public interface IAerialTypology
{
    string? Title { get; }
    string? Image { get; }

    /// <summary>Its position among the typologies, from 0.</summary>
    int Counter { get; }
}

/// <summary>A touchable point of the aerial view.</summary>
public interface IAerialNavigationPoint
{
    /// <summary>The room that a panoramic point opens.</summary>
    string? Id { get; }

    AerialNavigationPointType Type { get; }
    string? Title { get; }
    Vector3 Position { get; }
    int Width { get; }
    Color Color { get; }

    /// <summary>The picture that a full-screen point shows.</summary>
    string? Image { get; }
}

public enum AerialNavigationPointType { Unknown, FullScreen, Panoramic, Orbit }

/// <summary>The orbit view of the building.</summary>
public interface IOrbitData
{
    IOrbitCameraSettings? CameraSettings { get; }
    IReadOnlyList<INavigationPoint> NavigationPoints { get; }
    IReadOnlyList<IInfoPoint> InfoPoints { get; }
}

/// <summary>Where the orbit camera starts on its two tracks, and how it moves.</summary>
public interface IOrbitCameraSettings
{
    float InitZoom { get; }

    /// <summary>The smallest zoom as X, the largest as Y.</summary>
    Vector2 ZoomLimits { get; }

    /// <summary>The start on the horizontal track.</summary>
    float Spline1 { get; }

    /// <summary>The start on the vertical track.</summary>
    float Spline2 { get; }

    Vector3 Target { get; }
    float SpeedCam { get; }
    float SpeedZoom { get; }
    float NormalizedInputFactor { get; }
    float DistanceHeightScaleFactor { get; }
}

/// <summary>A touchable point of the orbit view or of a room.</summary>
public interface INavigationPoint
{
    /// <summary>The room, or the rendered picture, that it opens.</summary>
    string? Id { get; }

    /// <summary>Picks the marker; "fixed" and "render" also change what a touch does.</summary>
    string? Type { get; }

    string? Title { get; }

    /// <summary>0 keeps the marker's own scale.</summary>
    float Scale { get; }

    Vector3 Position { get; }
    Vector3 FixedPosition { get; }
    Vector3 FixedTarget { get; }
    Color Color { get; }
}

/// <summary>An information marker of the orbit view or of a room.</summary>
public interface IInfoPoint
{
    string? Id { get; }
    string? Title { get; }
    string? Description { get; }
    string? CustomIcon { get; }
    bool IsFixed { get; }
    string? Image { get; }
    Vector3 Position { get; }
    float StaticRotY { get; }
    Vector3 StaticCamPos { get; }
    float Scale { get; }
    bool IsBig { get; }
}

/// <summary>The 360-degree rooms, by category.</summary>
public interface IPanoramicData
{
    IReadOnlyList<IPanoramicCategory> Categories { get; }
}

/// <summary>A group of rooms, such as those of one home.</summary>
public interface IPanoramicCategory
{
    string? Id { get; }
    string? Name { get; }
    IReadOnlyList<IPanoramicRoom> Rooms { get; }
}

/// <summary>One 360-degree room.</summary>
public interface IPanoramicRoom
{
    string? Id { get; }
    string? Title { get; }
    string? Image { get; }
    float DefaultRotX { get; }
    float DefaultRotY { get; }
    int Fov { get; }

    /// <summary>Whether the camera is kept from tilting up and down.</summary>
    bool IsLockedY { get; }

    IReadOnlyList<INavigationPoint> NavigationPoints { get; }
    IReadOnlyList<IInfoPoint> InfoPoints { get; }

    /// <summary>Null unless the room is placed inside the building.</summary>
    IPanoramicOrbitSpace? OrbitSpace { get; }
}

/// <summary>Where a room's sphere and camera stand inside the building.</summary>
public interface IPanoramicOrbitSpace
{
    Vector3 Position { get; }
    float RotationY { get; }
    float Scale { get; }

    /// <summary>The names of the objects that are hidden while the room is shown.</summary>
    IReadOnlyList<string> HiddenObjects { get; }
}
