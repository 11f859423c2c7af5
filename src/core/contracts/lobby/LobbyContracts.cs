using Kestrova.CoreTech.DataContracts.Customizer;
using Kestrova.Framework.Models.Types;

namespace Kestrova.CoreTech.DataContracts;

/// <summary>One promotion of the lobby.</summary>
public interface IPromotionTile
{
    string? Id { get; }
    string? Version { get; }
    string? Title { get; }
    string? Description { get; }
    string? Status { get; }
    bool IsFeatured { get; }

    /// <summary>The commercial phase, such as "commercializing" or "sold".</summary>
    string? MarketTime { get; }

    string? Country { get; }
    string? Province { get; }
    string? City { get; }
    IGeolocation? Geolocation { get; }

    /// <summary>Relative to the client's content root.</summary>
    string? LobbyImageUrl { get; }

    /// <summary>"sale" or "coming_soon".</summary>
    string GetPromotionTileType();
}

/// <summary>A promotion on sale, which opens the viewer.</summary>
public interface ISalePromotionTile : IPromotionTile
{
    /// <summary>The promotion file, relative to the client's content root.</summary>
    string? PromotionUrl { get; }

    ICustomizerSettings? CustomizerSettings { get; }
}

/// <summary>One button of the lobby's category bar.</summary>
public interface ILobbyCategory
{
    LobbyCategoryType Type { get; }
    string? Title { get; }
    bool IsSelected { get; }

    void Select();
    void Unselect();
}

/// <summary>One level of the cascading filter by country, province and city.</summary>
public interface ILobbyFilter
{
    LobbyFilterType Type { get; }
    string? Title { get; }

    /// <summary>The chosen option, or null.</summary>
    string? CurrentId { get; }

    IReadOnlyList<string?> Options { get; }

    /// <summary>Replaces the options and keeps the choice.</summary>
    void AddOptions(IEnumerable<string?>? options);

    /// <summary>Drops the options and the choice.</summary>
    void RemoveOptions();

    void SetSelected(string? id);
    void SetSelected(int index);
    void ClearSelect();
}

/// <summary>The legal texts that hold while no promotion is open.</summary>
public interface ILobbySettings
{
    string? LegalUrl { get; }
    string? LegalAdvise { get; }
    string? PrivacyPolicy { get; }
}

/// <summary>An entry of the side menu, of the lobby or of a promotion.</summary>
public interface IMenuOption
{
    string? Id { get; }
    string? Title { get; }
    StateType State { get; }
    IReadOnlyList<IMenuOption> SubMenu { get; }

    bool HasSubMenu { get; }
}

/// <summary>A target of the share panel. Its id names the network, as "email" or "whatsapp".</summary>
public interface ISocialNetwork
{
    string? Id { get; }
    string? Url { get; }
}

public enum LobbyCategoryType { Unknown, Featured, NearBy, ComingSoon, All, Commercializing, Sold }

public enum LobbyFilterType { Unknown, Country, Province, City }

/// <summary>Which of the two last narrowed the list of tiles.</summary>
public enum LobbyFilteredBy { Category, Filter }
