using Kestrova.CoreTech.Services.Data;

namespace com.kestrova.service;

/// <summary>
/// All that the city lobby and the project viewer keep on the device: a few stored settings, the lobby's pictures and each
/// promotion's files. It holds nothing itself.
/// </summary>
public sealed partial class LocalStorageService
{
    public const string DEVICE_ID = LocalStorageProperties.ApiToken;
    public const string VERSION = LocalStorageProperties.Version;
    public const string LOBBY_JSON = LocalStorageProperties.LobbyJson;
    public const string PRICE = "price";

    public bool IsFirstRun() => Stored(DEVICE_ID) is null;

    /// <summary>The first call stores the id, and so ends the first run.</summary>
    public string GetDeviceId()
    {
        if (IsFirstRun())
            StoredSettings.SetText(DEVICE_ID, Device.Facts.UniqueId);
        return StoredSettings.GetText(DEVICE_ID);
    }

    /// <summary>The stored lobby configuration's version; "-1" when there is none.</summary>
    public string GetVersion() => Stored(VERSION) ?? "-1";

    /// <summary>Null when nothing usable is stored.</summary>
    public DataNode? GetLobbyJson() => StoredDocument(LOBBY_JSON);

    public void SaveVersion(string? version, DataNode lobbyJson)
    {
        // The document goes first, so that the version never tells the server of one that is not here.
        StoredSettings.SetText(LOBBY_JSON, BinaryJson.ToBase64(lobbyJson));
        StoredSettings.SetText(VERSION, version);
    }

    /// <summary>Null when nothing usable is stored.</summary>
    public DataNode? GetPromotionConfig(string? promotionName) => StoredDocument(ConfigKey(promotionName));

    public void SavePromotionConfig(string? promotionName, DataNode promotionJson) =>
        StoredSettings.SetText(ConfigKey(promotionName), BinaryJson.ToBase64(promotionJson));

    /// <summary>Null when none has been chosen.</summary>
    public string? GetPromotionLanguage(string? promotionName) => Stored(LanguageKey(promotionName));

    public void SavePromotionLanguage(string? promotionName, string? language) =>
        StoredSettings.SetText(LanguageKey(promotionName), language);

    /// <summary>The debug console's switch for the price configurator.</summary>
    public bool GetPriceConfigEnabled() => StoredSettings.GetInt(PRICE) == 1;

    public void SavePriceConfigEnabled(bool isPriceConfigEnabled) => StoredSettings.SetInt(PRICE, isPriceConfigEnabled ? 1 : 0);

    public void SetPriceEnabled(bool isEnabled) => SavePriceConfigEnabled(isEnabled);

    // The server chooses the name, which must not cost the device its id or the lobby its stored copy.
    static string ConfigKey(string? promotionName) =>
        promotionName is DEVICE_ID or VERSION or LOBBY_JSON or PRICE ? promotionName + "_config" : promotionName ?? "";

    static string LanguageKey(string? promotionName) => promotionName + "_language";

    static string? Stored(string key) => StoredSettings.GetText(key) is { Length: > 0 } text ? text : null;

    static DataNode? StoredDocument(string key)
    {
        try
        {
            return Stored(key) is { } text ? BinaryJson.FromBase64(text) : null;
        }
        catch (BadJsonException error)
        {
            Log.Warning($"The stored \"{key}\" is ignored. {error.Message}");
            return null;
        }
    }
}
