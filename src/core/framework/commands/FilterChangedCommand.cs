/*
 * Applies one filter choice to the lobby: it drops the category, updates the selections,
 * recomputes the promotions and announces the change.
 */
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.Extension;
using Kestrova.Framework.Models;

namespace Kestrova.Framework.Commands;

/// <summary>Applies a filter's choice. Of the other choices only the first filter's stays, and no category does.</summary>
public sealed class FilterChangedCommand : Command
{
    [Inject] public required int FilterValue { get; init; }
    [Inject] public required ILobbyFilter Filter { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required LobbyTilesChanged LobbyTilesChanged { get; init; }

    public override void Execute()
    {
        ApplicationModel.ClearSelectedCategories();
        ApplicationModel.FilteredBy = LobbyFilteredBy.Filter;
        foreach (var (index, filter) in ApplicationModel.LobbyFilters.Index())
        {
            // Filters are matched by type. With three filters, a choice in the second keeps the
            // first and clears the third; a choice in the first clears the other two.
            if (filter.Type == Filter.Type)
                filter.SetSelected(FilterValue);
            else if (index > 0)
                filter.ClearSelect();
        }
        // Must follow the loop, since the cascade depends on the updated selections.
        ApplicationModel.CurrentPromotions = ApplicationModel.LobbyFilters.Cascade(ApplicationModel.Promotions);
        LobbyTilesChanged.Dispatch();
    }
}
