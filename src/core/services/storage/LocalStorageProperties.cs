namespace Kestrova.CoreTech.Services.Data;

/// <summary>Keys of the stored settings.</summary>
public static class LocalStorageProperties
{
    public const string ApiToken = "deviceId";
    public const string Version = "version";
    public const string LobbyJson = "lobbyJson";
}
