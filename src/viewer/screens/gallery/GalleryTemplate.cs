/*
 * Lays out the gallery: a zoomable picture filling the canvas, buttons over it, and a bottom row
 * with the captions beside a strip that scrolls sideways. Build collects the parts through out
 * variables while the canvas is made, then hands them to the view, which does the work. Thumbnail
 * makes a single entry for such a strip.
 */
using Kestrova.CoreTech.Cameras;

namespace com.kestrova.view.screen;

static class GalleryTemplate
{
    /// <summary>
    /// The catalogue registers Build under this exact path, so a lookup must use the same constant.
    /// </summary>
    public const string Path = "gallery/GalleryView";

    /// <summary>
    /// The caption column keeps a width of 300 and the strip grows into what is left of the row.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Canvas("GalleryView", ViewerOrder.Screen,
            PictureZoom.Frame(Ui.Picture().Out(out Image picture).Set<Image>(image => image.Placeholder = Palette.Ink))
                .Background(Palette.Ink).Out(out DragSurface surface),
            Ui.Shade(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.88f)).At(Anchor.BottomEdge).Height(240),
            Ui.BackButton(onGlass: true).At(Anchor.TopLeft, (Metrics.Edge, 24)).Out(out Button back),
            Ui.GlassIconButton(Icons.Left, "Anterior").At(Anchor.Left, Metrics.Edge).Out(out Button previous),
            Ui.GlassIconButton(Icons.Right, "Siguiente").At(Anchor.Right, Metrics.Edge).Out(out Button next),
            Ui.Row(
                Ui.Column(
                    Ui.Text(null, Fonts.Caption, Palette.Mist).Lines(1).Out(out Label category),
                    Ui.Text(null, Fonts.Title, Color.White).Lines(2).Out(out Label title))
                .Gap(4).Width(300),
                Ui.Scroll(Ui.Row().Along(Align.End).Pad((0, 16)), sideways: true).Grow().Out(out ScrollView strip))
            .Gap(16).At(Anchor.BottomEdge, (Metrics.Edge, 16)))
        .With(new GalleryView
        {
            picture = picture,
            category = category,
            title = title,
            strip = strip,
            surface = surface,
            previousButton = previous,
            nextButton = next,
            backButton = back,
        });

    /// <summary>
    /// The border is 3 wide but clear, so a thumbnail can be marked by colour alone. OwnsTexture is
    /// set on thumbnails and not on the large picture above.
    /// </summary>
    public static SceneObject Thumbnail(out Image picture) =>
        Ui.Picture(Metrics.ControlRadius).Size(96, 60).Border(Color.Clear, 3).AsButton()
            .Out(out picture).Set<Image>(image => image.OwnsTexture = true);
}
