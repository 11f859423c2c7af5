/*
 * Fills the lobby's row of tiles from the application model and answers touches on them.
 * Registration and each LobbyTilesChanged start Refresh, which waits one step of the runner and
 * then rebuilds the row. A touched sale tile toggles its overlay, while any other promotion opens
 * the coming-soon popup.
 */
using System.Collections;
using com.kestrova.util;

namespace Kestrova.Application.Mediators.Lobby;

public sealed class PromotionScrollerMediator : Mediator
{
    [Inject] public required PromotionScrollerView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IAssetsModel AssetsModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }
    [Inject] public required IRoutineRunner RoutineRunner { get; init; }
    [Inject] public required LobbyTilesChanged LobbyTilesChanged { get; init; }

    protected override void OnRegister()
    {
        View.Initialize(AssetsModel, ApplicationModel.Promotions.Count);
        View.TilePressed.Listen(this, OnTilePressed);
        LobbyTilesChanged.Listen(this, OnLobbyTilesChanged);
        RoutineRunner.StartRoutine(Refresh());
    }

    protected override void OnRemove() => View.Dispose();

    void OnLobbyTilesChanged()
    {
        // The loading text takes the row's place while Refresh waits.
        View.HideTiles();
        RoutineRunner.StartRoutine(Refresh());
    }

    IEnumerator Refresh()
    {
        yield return null;

        // The runner outlives the lobby.
        if (!IsAlive)
            yield break;
        // The old tiles go before new ones are added, and ShowTiles comes last because it decides
        // on the empty text by the tile count.
        View.ClearTiles();
        View.ResetScroller();
        View.SetCurrentPromotion(null);
        View.Populate(ApplicationModel.CurrentPromotions);
        View.ShowTiles();
    }

    void OnTilePressed(IPromotionTile promotion)
    {
        if (promotion is ISalePromotionTile)
        {
            ToggleOverlay(promotion);
            return;
        }
        // The transition takes no promotion, so the model must hold it beforehand.
        ApplicationModel.CurrentComingSoonPromotionTile = promotion;
        StateMachine.TransitionToState(StateType.Lobby_ComingSoon);
    }

    void ToggleOverlay(IPromotionTile promotion)
    {
        var wasOpen = View.CurrentPromotion;
        wasOpen?.HideOverlay();
        View.SetCurrentPromotion(promotion);
        // Touching the open tile finds the same view again and leaves none open: with A open, A
        // gives none and B gives B.
        if (View.CurrentPromotion == wasOpen)
            View.SetCurrentPromotion(null);
        View.CurrentPromotion?.ShowOverlay();
    }
}
