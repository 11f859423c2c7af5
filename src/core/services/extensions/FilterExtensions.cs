using Kestrova.CoreTech.DataContracts;

namespace Kestrova.CoreTech.Extension;

public static class FilterExtensions
{
    /// <summary>The tiles whose place is exactly the filter's choice; all of them when it holds none.</summary>
    public static IEnumerable<IPromotionTile> ApplyRestriction(this ILobbyFilter? filter, IEnumerable<IPromotionTile> promotions) =>
        filter?.CurrentId is { Length: > 0 } choice && PlaceOf(filter.Type) is { } place
            ? promotions.Where(tile => place(tile) == choice)
            : promotions;

    /// <summary>The places that the tiles offer to this filter, in order of first appearance.</summary>
    public static IEnumerable<string?>? ApplyFilterOptions(this ILobbyFilter filter, IEnumerable<IPromotionTile>? promotions) =>
        PlaceOf(filter.Type) is { } place ? promotions?.Select(place).Distinct() : null;

    /// <summary>
    /// Gives each filter the options that all choices before it leave, and returns the tiles that satisfy every choice.
    /// </summary>
    public static IReadOnlyList<IPromotionTile> Cascade(
        this IEnumerable<ILobbyFilter> filters, IReadOnlyList<IPromotionTile> promotions)
    {
        foreach (var filter in filters)
        {
            filter.AddOptions(filter.ApplyFilterOptions(promotions));
            promotions = [.. filter.ApplyRestriction(promotions)];
        }
        return promotions;
    }

    static Func<IPromotionTile, string?>? PlaceOf(LobbyFilterType type) => type switch
    {
        LobbyFilterType.Country => tile => tile.Country,
        LobbyFilterType.Province => tile => tile.Province,
        LobbyFilterType.City => tile => tile.City,
        _ => null,
    };
}
