/*
 * Joins the filter bar to the lobby: it fills the two boxes from the model at the start and again
 * on each reload of the projects, and sends the bar's choices and its show-all touch out through
 * the one apply-filters signal.
 */
using com.kestrova.lobby.command;

namespace com.kestrova.lobby.view;

public sealed class FilterMediator : Mediator
{
    [Inject] public required FiltersBarView view { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required ApplyFiltersSignal applyFiltersSignal { get; init; }
    [Inject] public required ReloadProjectsSignal reloadProjectsSignal { get; init; }
    [Inject] public required SetFiltersEnabledSignal setFiltersEnabledSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        Populate();
        reloadProjectsSignal.Listen(this, Populate);
        setFiltersEnabledSignal.Listen(this, view.SetEnabled);
        view.showAllTochedSignal.Listen(this, () => applyFiltersSignal.Dispatch(ApplyFiltersCommand.ShowAll, ""));
        view.filterChangedSignal.Listen(this, applyFiltersSignal.Dispatch);
    }

    /// <summary>
    /// Without filters the view gets an empty list, not null, and then shows the show-all
    /// underline, since no filter has a current value.
    /// </summary>
    void Populate() => view.Populate(lobbyModel.filters ?? []);
}
