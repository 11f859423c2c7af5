/*
 * Switches the lobby from filters to one category: it clears the filters, selects the category by
 * its type, records that the category now decides the tiles, and then announces the change.
 */
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.Extension;
using Kestrova.Framework.Models;

namespace Kestrova.Framework.Commands;

/// <summary>Shows a category's tiles, which ends all filtering.</summary>
public sealed class CategoryChangedCommand : Command
{
    [Inject] public required ILobbyCategory Category { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IUserModel UserModel { get; init; }
    [Inject] public required LobbyTilesChanged LobbyTilesChanged { get; init; }

    public override void Execute()
    {
        ApplicationModel.ClearSelectedFilters();
        // Runs after the clearing so that it works on empty selections; the list it returns is not
        // needed here.
        ApplicationModel.LobbyFilters.Cascade(ApplicationModel.Promotions);
        ApplicationModel.SelectCategory(Category.Type);
        ApplicationModel.FilteredBy = LobbyFilteredBy.Category;
        LobbyTilesChanged.Dispatch();
    }
}
