/*
 * Builds the scene objects of the tile row: the scroller with its two messages, the two kinds of
 * tile, and the overlay of a sale tile. The tile templates wait in the library, which Scroller
 * passes on in its properties for the view to spawn from. Each Out hands back a part that was just
 * made, so that it can go into the properties object at the end of the chain. The nesting matters
 * beyond looks, because NearbyTiles relies on it.
 */
using Kestrova.Application.Views.Lobby.Tiles;

namespace Kestrova.Application.Templates;

static class TileTemplates
{
    /// <summary>
    /// PromotionScrollerView sets a larger minimum width when the lobby has few promotions.
    /// </summary>
    const float TileWidth = 288;
    const float Padding = 20;

    /// <summary>
    /// Both kinds share one layout and differ in the overlay, which a coming-soon tile lacks. The
    /// colours are applied later, by PromotionTileBuilder.
    /// </summary>
    static readonly PromotionTileLibrary library = new(
        ComingSoonTile: new("ComingSoonTile", () => Tile(overlay: null)),
        SaleTile: new("SaleTile", () => Tile(Overlay())),
        ComingSoonCircleColor: Palette.Mist,
        SaleCircleColor: Palette.Accent);

    public static SceneObject Scroller()
    {
        // The row starts hidden under a visible loading text and stays so until ShowTiles. With
        // tiles 288 wide and a gap of 16, one starts 304 after another. At position 3040
        // NearbyTiles therefore takes tile 10 as the first in view and keeps tiles active from 4
        // on.
        var content = Ui.Row().Named("Tiles").Gap(16).Across(Align.Stretch).Pad(new(Metrics.Edge, 16, Metrics.Edge, 24))
            .Hidden().Appearing().Out(out RowLayout row);
        return Ui.Group(
                Ui.Scroll(content, sideways: true).Fill().Out(out ScrollView scroller),
                Ui.Note("Cargando promociones…").At(Anchor.Center).Out(out Label loading),
                Ui.Heading("No hay promociones que mostrar aquí.").Ink(Palette.Muted).At(Anchor.Center).Hidden().Out(out Label empty))
            .Named("Promotions")
            .With(new NearbyTiles(scroller, row))
            .With(new PromotionScrollerProperties
            {
                Content = content,
                Scroller = scroller,
                LayoutGroup = row,
                Viewport = scroller.Rect,
                LoadingText = loading,
                EmptyText = empty,
                PromotionTileLibrary = library,
            });
    }

    /// <summary>
    /// The picture is the tile's root and its button, and all that lies on it is inside the one
    /// child named Face. NearbyTiles switches the first child, so the root keeps its place and
    /// width in the row while the face is off. A child put before the face would be switched in its
    /// stead. The face starts hidden, and NearbyTiles wakes it when it is near the view. A null
    /// overlay leaves TileOverlay null.
    /// </summary>
    static SceneObject Tile(SceneObject? overlay) =>
        Ui.Picture(Metrics.CardRadius).Width(TileWidth).Shadow().Out(out Image picture).Set<Image>(image => image.Placeholder = Palette.Muted)
            .AsButton().Out(out Button button)
            .Holding(Ui.Group(
                    Ui.Icon(Icons.Mark, Color.White.WithAlpha(0.25f), 72).At(Anchor.Point(0.5f, 0.62f)).Out(out var mark),
                    Ui.CardShade(),
                    overlay,
                    Ui.Tag().MaxWidth(212).At(Anchor.TopLeft, 16).Out(out Label status),
                    Ui.Group(Ui.Icon(Icons.Star, Palette.Accent, 15).At(Anchor.Center))
                        .Named("Star").Size(28, 28).Background(Palette.Card, Metrics.Round).At(Anchor.TopRight, 16).Out(out Image star),
                    Ui.Column(
                            Ui.Text(null, Fonts.Title with { Size = 24 }, Color.White).Lines(2).Out(out Label title),
                            Ui.Text(null, Fonts.Small, Color.White).Lines(2).MinHeight(36).Out(out Label description)
                                .Set<Label>(label => label.VerticalAlign = Align.Start),
                            Ui.Row(Ui.Icon(Icons.Pin, Palette.Mist, 15), Ui.Note().Ink(Palette.Mist).Lines(1).Out(out Label place)).Gap(5),
                            Ui.Group(Ui.Rule().Background(Color.White.WithAlpha(0.18f))).Pad((0, 6)),
                            Ui.Row(
                                Ui.Box(Palette.Accent, Metrics.Round).Size(8, 8).Out(out Image circle),
                                Ui.Caption().Ink(Color.White).Lines(1).Out(out Label footer)))
                        .Gap(6).At(Anchor.BottomEdge, (Padding, 18)))
                .Named("Face").Fill().Hidden())
            .With(new PromotionTileProperties
            {
                Button = button,
                TileOverlay = overlay?.Require<PromotionTileOverlayProperties>(),
                TitleOneText = title,
                TitleTwoText = description,
                LocationText = place,
                Image = picture,
                NoPictureMark = mark,
                Star = star,
                FooterText = footer,
                CircleType = circle,
                PromotionStatusContainer = status.Object,
                PromotionStatusText = status,
            });

    /// <summary>
    /// The overlay starts hidden and is opened by a press on its tile. Tile looks up the properties
    /// attached here with Require, so they have to stay on this outer group.
    /// </summary>
    static SceneObject Overlay() =>
        Ui.Group(
                Ui.Column(
                        Ui.PrimaryButton("Ver promoción", Icons.Building).Out(out Button promotion),
                        Ui.Group().With(new Toggle(), out var promotionOffline),
                        Ui.SecondaryButton("Personalizar", Icons.Paint).Out(out Button customizer),
                        Ui.Group().With(new Toggle(), out var customizerOffline))
                    .Gap(12).Along(Align.Center).Fill(new(Padding, 48, Padding, 160)))
            .Named("Overlay").Fill().Glass().Hidden().Appearing()
            .With(new PromotionTileOverlayProperties
            {
                PromotionButton = promotion,
                CustomizerButton = customizer,
                PromotionOfflineToggle = promotionOffline,
                CustomizerOfflineToggle = customizerOffline,
            });
}
