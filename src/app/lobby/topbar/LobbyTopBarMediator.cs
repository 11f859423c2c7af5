/*
 * Fills the top bar from the application model and sends its choices out through CategoryChanged
 * and FilterChanged. The filters are prepared before the view is initialized, so that it starts
 * from the cleared choices. Later changes arrive through LobbyTilesChanged, which updates the
 * filters and categories already on view.
 */
using Kestrova.CoreTech.Extension;

namespace Kestrova.Application.Mediators.Lobby;

public sealed class LobbyTopBarMediator : Mediator
{
    [Inject] public required LobbyTopBarView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required CategoryChanged CategoryChanged { get; init; }
    [Inject] public required FilterChanged FilterChanged { get; init; }
    [Inject] public required LobbyTilesChanged LobbyTilesChanged { get; init; }

    protected override void OnRegister()
    {
        PrepareFilters();
        View.Initialize(ApplicationModel.LobbyFilters, ApplicationModel.Categories);
        // The view must get the flag before it is set to true, or it could not tell the first
        // showing from later ones.
        View.InitializeOverlay(ApplicationModel.HasOverlayShown);
        ApplicationModel.HasOverlayShown = true;

        View.CategoryChanged.Listen(this, CategoryChanged.Dispatch);
        View.FilterValueChanged.Listen(this, FilterChanged.Dispatch);
        LobbyTilesChanged.Listen(this, Refresh);
    }

    protected override void OnRemove() => View.Dispose();

    /// <summary>Only the first filter's choice outlasts a visit elsewhere.</summary>
    void PrepareFilters()
    {
        foreach (var filter in ApplicationModel.LobbyFilters.Skip(1))
            filter.ClearSelect();
        // This follows the clearing so that the dropped choices no longer narrow the result.
        var remaining = ApplicationModel.LobbyFilters.Cascade(ApplicationModel.Promotions);

        // A choice that no box shows any more must not go on hiding tiles.
        if (ApplicationModel.FilteredBy == LobbyFilteredBy.Filter)
            ApplicationModel.CurrentPromotions = remaining;
    }

    void Refresh()
    {
        View.UpdateFilters(ApplicationModel.LobbyFilters);
        View.UpdateCategories(ApplicationModel.Categories);
    }
}
