/*
 * Keeps the lobby data from the server's latest answer and derives from it the tiles that a
 * category shows. Init posts the build fields and the device id; Store then swaps in the answer,
 * passes the user's location to the user model and selects the first category. The properties that
 * read through the lobby field change together at that swap, whereas Categories and
 * CurrentPromotions are held separately and can be set from outside. SelectCategory refills
 * CurrentPromotions by way of TilesOf.
 */
using Kestrova.CoreTech.Configuration;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.Extension;
using Kestrova.CoreTech.HttpConnection.Impl;
using Kestrova.CoreTech.Promises.Impl;

namespace Kestrova.Framework.Models.Impl;

// The lobby's half. The open promotion is in ApplicationModel.Promotion.cs.
public sealed partial class ApplicationModel : IApplicationModel
{
    /// <summary>
    /// Starts as a fresh InitData, so that the properties below can be read before Init has brought
    /// an answer.
    /// </summary>
    InitData lobby = new();

    [Inject] public required InitService<InitData> InitService { get; init; }
    [Inject] public required InstallService<InstallData> InstallService { get; init; }
    [Inject] public required IUserModel UserModel { get; init; }

    public IAppConfigData? AppConfig => lobby.AppConfig;
    public IReadOnlyList<IPromotionTile> Promotions => lobby.Promotions;
    public IReadOnlyList<ILobbyFilter> LobbyFilters => lobby.LobbyFilters;
    public IReadOnlyList<ISocialNetwork> SocialNetworks => lobby.SocialNetworks;
    public IReadOnlyList<IMenuOption> LobbyMenuItems => lobby.MenuItems;
    public IReadOnlyList<ILocationData> LobbyLocations => lobby.LobbyLocations;
    public IReadOnlyList<IContactData> LobbyContactItems => lobby.LobbyContactItems;
    public ILobbySettings? LobbySettings => lobby.LobbySettings;
    public IReadOnlyList<IAsset> LobbyAssets => lobby.LobbyAssets;
    public ComingSoonContactData? ComingSoonData => lobby.ComingSoonData;

    public IReadOnlyList<ILobbyCategory> Categories { get; set; } = [];
    public IReadOnlyList<IPromotionTile> CurrentPromotions { get; set; } = [];
    public LobbyFilteredBy FilteredBy { get; set; }
    public IPromotionTile? CurrentComingSoonPromotionTile { get; set; }
    public ILocationData? CurrentLobbyLocation { get; private set; }
    public bool HasOverlayShown { get; set; }

    /// <summary>
    /// Builds a new dictionary on each read, so no two requests share one.
    /// </summary>
    static Dictionary<string, string> BuildFields => new()
    {
        ["builder"] = Configuration.Client,
        ["version"] = Configuration.ApplicationVersion,
    };

    public Promise Install() =>
        new PromiseWrapper<InstallData>(InstallService.Call(Configuration.InstallUrl, HttpMethod.Post, BuildFields));

    public Promise Init()
    {
        // Append leaves the dictionary as it is and yields a sequence with the device id at its
        // end. Install sends the build fields without that id.
        var fields = BuildFields.Append(new("device_id", UserModel.ApiToken));
        return new PromiseWrapper<InitData>(InitService.Call(Configuration.InitUrl, HttpMethod.Post, fields).Then(Store));
    }

    public void SelectCategory(LobbyCategoryType type)
    {
        // Clearing comes before the search, so a type the lobby lacks leaves no category selected,
        // while CurrentPromotions keeps its former tiles.
        ClearSelectedCategories();
        foreach (var category in Categories.Where(category => category.Type == type))
        {
            CurrentPromotions = TilesOf(type);
            category.Select();
        }
    }

    public void ClearSelectedFilters()
    {
        foreach (var filter in LobbyFilters)
            filter.ClearSelect();
    }

    public void ClearSelectedCategories()
    {
        foreach (var category in Categories)
            category.Unselect();
    }

    public IReadOnlyList<IPromotionTile> FindFeaturedPromotions() => [.. Promotions.Where(tile => tile.IsFeatured)];

    public IPromotionTile? GetPromotionTile(string? currentPromotionId) =>
        Promotions.FirstOrDefault(tile => tile.Id == currentPromotionId);

    public ILocationData? GetLobbyLocation(string? menuOptionId) => LobbyLocations.FirstOrDefault(office => office.Id == menuOptionId);

    public void SetCurrentLobbyLocation(ILocationData? location) => CurrentLobbyLocation = location;

    /// <summary>
    /// Days drops the fraction towards zero: 23 hours past the date gives 0 and no update is
    /// forced, 25 hours past gives -1 and one is. Without an AppConfig the answer is false.
    /// </summary>
    public bool IsForceUpdateRequired() => AppConfig is not null && (AppConfig.ExpirationDate - DateTime.UtcNow).Days < 0;

    void Store(InitData answer)
    {
        lobby = answer;
        // Must precede SelectCategory, because the NearBy list is sorted by the location read from
        // the user model.
        UserModel.SetLocation(answer.UserLocation);
        Categories = answer.Categories;
        // An answer with no categories selects nothing and leaves CurrentPromotions as it was.
        if (Categories is [var first, ..])
            SelectCategory(first.Type);
    }

    /// <summary>
    /// A type without a case of its own gets all tiles in the server's order. OrderBy is stable, so
    /// tiles the comparer ranks as equal keep that order too. The MarketTime texts must match
    /// exactly, case included.
    /// </summary>
    IReadOnlyList<IPromotionTile> TilesOf(LobbyCategoryType type) => type switch
    {
        LobbyCategoryType.Featured => FindFeaturedPromotions(),
        LobbyCategoryType.NearBy => [.. Promotions.OrderBy(tile => tile.Geolocation, new LocationCompare(UserModel.Location))],
        LobbyCategoryType.ComingSoon => [.. Promotions.OfType<ComingSoonPromotionTile>()],
        LobbyCategoryType.Commercializing => [.. Promotions.Where(tile => tile.MarketTime == "commercializing")],
        LobbyCategoryType.Sold => [.. Promotions.Where(tile => tile.MarketTime == "sold")],
        _ => Promotions,
    };
}
