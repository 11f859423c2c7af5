/*
 * Lets the scroller's mediator switch a tile's overlay without knowing the concrete view.
 */
namespace Kestrova.Application.Views.Lobby.Tiles;

public interface IPromotionTileView
{
    string? Id { get; }

    void Initialize(IPromotionTile promotion);

    void ShowOverlay();

    void HideOverlay();
}
