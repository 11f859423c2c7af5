/*
 * Registers the lobby's main state on the given screens and pairs the properties types of its
 * prefabs with the views and mediators that work on them.
 */
using Kestrova.Application.Mediators.Lobby;
using Kestrova.Application.Mediators.Lobby.Component;
using Kestrova.Application.Views.Lobby.Tiles;

namespace Kestrova.Application.Templates;

/// <summary>The lobby's own screen, with its top bar, tiles and bottom bar.</summary>
sealed class LobbyDeclaration : ScreenDeclaration
{
    /// <summary>
    /// Only the scroller grows, so the tiles take the height that the two bars leave.
    /// </summary>
    public static readonly Template Lobby = new(PrefabNames.View_Lobby, () =>
        Ui.Column(TopBarTemplates.TopBar.Build(), TileTemplates.Scroller().Grow(), BottomBarTemplates.BottomBar.Build())
            .Gap(0).Background(Palette.Paper));

    /// <summary>
    /// Filters, categories and tiles have a view but no mediator, so the code that spawns them also
    /// initializes them.
    /// </summary>
    public override void Declare(Screens screens) => screens
        .Lobby(new(StateType.Lobby_Main, ScreenLayer.Screen, Lobby) { ShowMenu = true })
        .Bind<LobbyTopBarProperties, LobbyTopBarView, LobbyTopBarMediator>()
        .Bind<LobbyFilterProperties, LobbyFilterView>()
        .Bind<LobbyCategoryProperties, LobbyCategoryView>()
        .BindWithoutView<LobbyOverlayProperties>()
        .Bind<PromotionScrollerProperties, PromotionScrollerView, PromotionScrollerMediator>()
        .Bind<PromotionTileOverlayProperties, PromotionTileOverlayView, PromotionTileOverlayMediator>()
        .Bind<PromotionTileProperties, PromotionTileView>()
        .Bind<LobbyBottonBarProperties, LobbyBottomBarView, LobbyBottomBarMediator>();
}
