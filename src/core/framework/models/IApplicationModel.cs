using Kestrova.Application.Views.Promotion.Component;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.Framework.Models.Types;

namespace Kestrova.Framework.Models;

/// <summary>What the server said of the lobby, the promotion that is open, and what one screen hands to the next.</summary>
public interface IApplicationModel
{
    IAppConfigData? AppConfig { get; }

    /// <summary>Every tile of the lobby, in the server's order.</summary>
    IReadOnlyList<IPromotionTile> Promotions { get; }

    /// <summary>The tiles that the chosen category or filters leave.</summary>
    IReadOnlyList<IPromotionTile> CurrentPromotions { get; set; }

    IReadOnlyList<ILobbyFilter> LobbyFilters { get; }
    IReadOnlyList<ISocialNetwork> SocialNetworks { get; }
    IReadOnlyList<IMenuOption> LobbyMenuItems { get; }
    IReadOnlyList<ILocationData> LobbyLocations { get; }
    IReadOnlyList<IContactData> LobbyContactItems { get; }
    ILobbySettings? LobbySettings { get; }
    IReadOnlyList<ILobbyCategory> Categories { get; set; }
    IReadOnlyList<IAsset> LobbyAssets { get; }
    bool IsPromotionSelected { get; }

    /// <summary>Null in the lobby.</summary>
    Promotion? CurrentPromotion { get; }

    /// <summary>The tile whose coming-soon form is open.</summary>
    IPromotionTile? CurrentComingSoonPromotionTile { get; set; }

    ILocationData? CurrentLobbyLocation { get; }

    /// <summary>The file name of the render to show.</summary>
    string? CurrentRenderImage { get; }

    /// <summary>The open promotion's building; null when it has none.</summary>
    ModelView? CurrentModel { get; }

    ComingSoonContactData? ComingSoonData { get; }

    /// <summary>Null when the last point or entry named no room.</summary>
    IPanoramicRoom? CurrentRoom { get; }

    LobbyFilteredBy FilteredBy { get; set; }

    /// <summary>The side menu's marked entry; the first of the menu in force after null was set.</summary>
    IMenuOption? CurrentMenuOption { get; set; }

    /// <summary>Where a room's back button leads.</summary>
    StateType ScreenBeforePanoramic { get; set; }

    /// <summary>The open promotion's, else the lobby's.</summary>
    string? LegalUrl { get; }

    /// <summary>The open promotion's if it has one, else the lobby's.</summary>
    string? PrivacyPolicy { get; }

    bool HasOverlayShown { get; set; }
    StateType CurrentMaximizedView { get; set; }

    Promise Install();

    /// <summary>Fetches the lobby data; the model is filled, with the first category selected, when the promise resolves.</summary>
    Promise Init();

    /// <summary>Fetches a promotion file and makes it the open promotion.</summary>
    Promise LoadPromotion(string promotionUrl);

    /// <summary>Forgets the open promotion, the menu's marked entry and the way back from its rooms.</summary>
    void ClosePromotion();

    /// <summary>The open promotion's menu, else the lobby's.</summary>
    IReadOnlyList<IMenuOption> GetMenuItems();

    /// <summary>Shows the tiles of this category, if the lobby has it, and unselects the others.</summary>
    void SelectCategory(LobbyCategoryType type);

    void ClearSelectedFilters();

    void ClearSelectedCategories();

    IReadOnlyList<IPromotionTile> FindFeaturedPromotions();

    /// <summary>The point's id names a room, or a category and so its first room.</summary>
    void SetPanoramicRoom(INavigationPoint point);

    /// <inheritdoc cref="SetPanoramicRoom(INavigationPoint)"/>
    void SetPanoramicRoom(IAerialNavigationPoint point);

    void SetPanoramicRoom(IPanoramicRoom? room);

    /// <summary>The first category that has this id or holds a room with it.</summary>
    IPanoramicCategory? GetPanoramicCategory(string? roomId);

    IPromotionTile? GetPromotionTile(string? currentPromotionId);

    IContactData? GetContactData(ContactType contactType);

    /// <summary>The open promotion's, else the lobby's.</summary>
    IReadOnlyList<IContactData> GetContactItems();

    ILocationData? GetLobbyLocation(string? menuOptionId);

    void SetCurrentLobbyLocation(ILocationData? location);

    void SetCurrentModel(ModelView? modelView);

    /// <summary>Whether this build expired a whole day ago or more.</summary>
    bool IsForceUpdateRequired();

    void SetRenderImage(string? renderImageId);
}
