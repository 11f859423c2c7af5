/*
 * Models one button of the category bar, with its kind and title taken from the node by Read. The
 * selection is state of the running app: Select and Unselect change only this object, so whoever
 * wants a single selected category must unselect the others.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="ILobbyCategory"/>
public sealed class LobbyCategory : ILobbyCategory, IReadableRecord
{
    public const string TypeKey = "type";
    public const string TitleKey = "title";
    public const string FeaturedKey = "featured";
    public const string NearByKey = "nearby";
    public const string ComingSoonKey = "coming_soon";
    public const string AllKey = "all";
    public const string CommercializingKey = "commercializing";
    public const string SoldKey = "sold";

    public LobbyCategoryType Type { get; set; }
    public string? Title { get; set; }
    /// <summary>
    /// Not touched by Read, so a new category starts unselected and a second Read keeps the choice.
    /// </summary>
    public bool IsSelected { get; set; }

    public void Select() => IsSelected = true;

    public void Unselect() => IsSelected = false;

    public void Read(TypedNode value)
    {
        // The match is exact and case-sensitive: "nearby" gives NearBy, while "NearBy", an
        // unlisted text or null gives Unknown.
        Type = value.ReadText(TypeKey) switch
        {
            FeaturedKey => LobbyCategoryType.Featured,
            NearByKey => LobbyCategoryType.NearBy,
            ComingSoonKey => LobbyCategoryType.ComingSoon,
            AllKey => LobbyCategoryType.All,
            CommercializingKey => LobbyCategoryType.Commercializing,
            SoldKey => LobbyCategoryType.Sold,
            _ => LobbyCategoryType.Unknown,
        };
        Title = value.ReadText(TitleKey);
    }
}
