/*
 * Turns the answer to the init request into the lists and records that the lobby works with. Read
 * keeps the root node, takes the configuration, user position and promotions from the root, and
 * takes the rest from the nested "lobby" node through one small method per property. Elements of a
 * fixed class are read by type, while contacts and promotions go through a factory that is handed
 * each element. The kept node serves JsonData, which turns it into text only on demand.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IInitData"/>
public sealed class InitData : IInitData, IReadableRecord
{
    public const string AppConfigKey = "app_config";
    public const string UserKey = "user";
    public const string GeolocationKey = "geolocation";
    public const string LobbyKey = "lobby";
    public const string CategoriesKey = "categories";
    public const string FiltersKey = "filters";
    public const string SocialKey = "social";
    public const string MenuKey = "menu";
    public const string LocationKey = "location";
    public const string ContactKey = "contact";
    public const string SettingsKey = "settings";
    public const string ComingSoonFormKey = "coming_soon_form";
    public const string LobbyAssetsKey = "lobby_assets";
    public const string PromotionsKey = "promotions";

    /// <summary>
    /// The node last given to Read, held for as long as this object lives so that JsonData can
    /// still be written from it.
    /// </summary>
    TypedNode? read;

    /// <summary>The whole answer as JSON text, written when first asked for: the lobby shows without it.</summary>
    public string? JsonData
    {
        // The text is kept after the first call, so later calls cost nothing and do not show later
        // changes to the node. Before any Read there is no node and the result is null, unless a
        // text was set by hand.
        get => field ??= read?.ToString();
        set;
    }

    public IAppConfigData? AppConfig { get; set; }
    public IGeolocation? UserLocation { get; set; }
    public IReadOnlyList<ILobbyCategory> Categories { get; set; } = [];
    public IReadOnlyList<ILobbyFilter> LobbyFilters { get; set; } = [];
    public IReadOnlyList<ISocialNetwork> SocialNetworks { get; set; } = [];
    public IReadOnlyList<IMenuOption> MenuItems { get; set; } = [];
    public IReadOnlyList<ILocationData> LobbyLocations { get; set; } = [];
    public IReadOnlyList<IContactData> LobbyContactItems { get; set; } = [];
    public ILobbySettings? LobbySettings { get; set; }
    public ComingSoonContactData? ComingSoonData { get; set; }
    public IReadOnlyList<IAsset> LobbyAssets { get; set; } = [];
    public IReadOnlyList<IPromotionTile> Promotions { get; set; } = [];

    /// <summary>
    /// Clears the kept text together with storing the new node; otherwise JsonData would go on
    /// returning the text of the previous answer.
    /// </summary>
    public void Read(TypedNode value)
    {
        (read, JsonData) = (value, null);
        ReadConfiguration(value);
        ReadUser(value);
        // Without a "lobby" node the nine properties read here keep their values, which on a new
        // object are empty lists and nulls. Promotions are read outside this block, so they do not
        // depend on it.
        if (value[LobbyKey] is { } lobby)
        {
            ReadCategories(lobby);
            ReadFilters(lobby);
            ReadSocialNetworks(lobby);
            ReadMenu(lobby);
            ReadLocations(lobby);
            ReadContactItems(lobby);
            ReadSettings(lobby);
            ReadComingSoonForm(lobby);
            ReadLobbyAssets(lobby);
        }
        ReadPromotions(value);
    }

    void ReadConfiguration(TypedNode root) => AppConfig = root.ReadRecord<AppConfigData>(AppConfigKey);

    /// <summary>
    /// The position lies two levels down, at "user" and then "geolocation". A missing user node
    /// gives null and replaces any earlier position.
    /// </summary>
    void ReadUser(TypedNode root) => UserLocation = root[UserKey]?.ReadRecord<Geolocation>(GeolocationKey);

    void ReadCategories(TypedNode lobby) => Categories = lobby.ReadList<LobbyCategory>(CategoriesKey);

    void ReadFilters(TypedNode lobby) => LobbyFilters = lobby.ReadList<LobbyFilter>(FiltersKey);

    void ReadSocialNetworks(TypedNode lobby) => SocialNetworks = lobby.ReadList<SocialNetwork>(SocialKey);

    void ReadMenu(TypedNode lobby) => MenuItems = lobby.ReadList<MenuOption>(MenuKey);

    void ReadLocations(TypedNode lobby) => LobbyLocations = lobby.ReadList<LocationData>(LocationKey);

    void ReadContactItems(TypedNode lobby) => LobbyContactItems = lobby.ReadList(ContactKey, ContactDataFactory.CreateFrom);

    void ReadSettings(TypedNode lobby) => LobbySettings = lobby.ReadRecord<LobbySettings>(SettingsKey);

    void ReadComingSoonForm(TypedNode lobby) => ComingSoonData = lobby.ReadRecord<ComingSoonContactData>(ComingSoonFormKey);

    void ReadLobbyAssets(TypedNode lobby) => LobbyAssets = lobby.ReadList<Asset>(LobbyAssetsKey);

    /// <summary>
    /// The factory chooses the class from each element's "type": "sale" gives a SalePromotionTile,
    /// "coming_soon" a ComingSoonPromotionTile, and another type gives null.
    /// </summary>
    void ReadPromotions(TypedNode root) => Promotions = root.ReadList(PromotionsKey, PromotionFactory.CreateFrom);
}
