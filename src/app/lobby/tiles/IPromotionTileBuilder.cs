namespace Kestrova.Application.Views.Lobby.Tiles;

public interface IPromotionTileBuilder
{
    /// <summary>Null for a kind of promotion that has no template.</summary>
    IPromotionTileView? Build(IPromotionTile promotion, SceneObject parent);
}
