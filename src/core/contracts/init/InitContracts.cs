namespace Kestrova.CoreTech.DataContracts;

/// <summary>The app's release settings, by which an expired build asks to be updated.</summary>
public interface IAppConfigData
{
    string? AppVersion { get; }

    /// <summary>In UTC. When absent it is the earliest date there is, which counts as expired.</summary>
    DateTime ExpirationDate { get; }

    string? ExpirationMessage { get; }
    string? StoreUrl { get; }
    bool DismissAllowed { get; }
}

/// <summary>A point on the map, in degrees.</summary>
public interface IGeolocation
{
    float Latitude { get; }
    float Longitude { get; }
}

/// <summary>The answer to the init request: all that the lobby shows.</summary>
public interface IInitData
{
    IReadOnlyList<ILobbyCategory> Categories { get; }
    IReadOnlyList<ILobbyFilter> LobbyFilters { get; }
    IReadOnlyList<ILocationData> LobbyLocations { get; }
    IReadOnlyList<IPromotionTile> Promotions { get; }
    IReadOnlyList<IAsset> LobbyAssets { get; }
    ILobbySettings? LobbySettings { get; }
}

public interface IInstallData;

public interface IEventResponseData;

public interface IFormResponseData;

public interface IUserData
{
    string? Name { get; }
}
