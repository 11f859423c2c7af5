using Kestrova.CoreTech.Cameras;

namespace Kestrova.Application.Templates;

/// <summary>What several of a promotion's templates are made of.</summary>
static class PromotionPieces
{
    /// <summary>The way back lies at the top right, since the side menu has the left.</summary>
    public static SceneObject BackButton() => Ui.GlassButton("Volver", Icons.Back).AnswersBack().At(Anchor.TopRight, Metrics.Edge);

    /// <summary>Covers a screen while it comes or goes.</summary>
    public static SceneObject Curtain(out CanvasGroup group) =>
        Ui.Box(Palette.Ink).Named("Loading").With(new CanvasGroup(), out group);

    /// <summary>
    /// A picture shown whole over the screen, which zooms from there, and the button that closes it. An icon stands in for a
    /// missing picture.
    /// </summary>
    public static SceneObject FullPicture(out Image picture, out Button close) =>
        Ui.Group(
                Ui.Icon(Icons.Picture, Palette.Muted, 48).At(Anchor.Center),
                PictureZoom.Frame(ClearPicture().Out(out picture)),
                Ui.CloseButton(onGlass: true).At(Anchor.TopRight, Metrics.Edge).Out(out close))
            .Background(Palette.Ink);

    /// <summary>A picture that shows nothing until it has a texture.</summary>
    public static SceneObject ClearPicture() => Ui.Picture().Set<Image>(image => image.Placeholder = Color.Clear);

    /// <summary>Gives a marker its point's colour. White, like no colour at all, leaves the marker as it is.</summary>
    public static void Tint(this Image marker, Color color)
    {
        if (color != Color.White && color.A > 0)
            marker.Object.Background(color).Ink(Palette.TextOn(color));
    }
}
