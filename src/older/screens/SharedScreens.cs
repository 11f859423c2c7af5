namespace com.kestrova.view.shared;

/// <summary>The screens that both generations lay out alike, made of the theme's pieces.</summary>
public static class SharedScreens
{
    /// <summary>Stands in for the lobby once this build has expired.</summary>
    public static SceneObject UpdateNotice(out Label message, params IEnumerable<SceneObject?> buttons) =>
        Ui.Dialog("Force update", 500,
                Ui.Wordmark(size: 15).Pad(new(Bottom: 16)),
                Ui.Title("Nueva versión disponible"),
                Ui.DialogBody(Ui.Paragraph().Ink(Palette.Muted).Out(out message)),
                Ui.Actions(buttons).Pad(new(Top: 16)))
            .Background(Palette.Ink);

    /// <summary>A picture that fills the screen, with a title, a description and the way in at the bottom left.</summary>
    public static SceneObject Intro(
        SceneObject picture, out Label title, out Label description, SceneObject enter, SceneObject close) =>
        Ui.Group(
            picture.Fill(),
            Ui.Shade(Palette.Ink.WithAlpha(0.45f), Palette.Ink.WithAlpha(0)).At(Anchor.TopEdge).Height(160),
            Ui.Shade(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.92f)).At(Anchor.BottomEdge).Height(420),
            Ui.Row(Ui.Wordmark(Color.White), Ui.Spacer(), close).At(Anchor.TopEdge, (Metrics.Edge, 24)),
            Ui.Column(
                Ui.Hero().Lines(2).Ink(Color.White).Out(out title),
                Ui.Text(null, Fonts.Heading with { Weight = 400 }, Color.White.WithAlpha(0.88f)).Lines(5).Out(out description),
                Ui.Row(enter.MinWidth(168)).Pad(new(Top: 8)))
            .At(Anchor.BottomLeft, (2 * Metrics.Edge, 56)).Width(640))
        .Named("Intro").Background(Palette.Ink);

    /// <summary>
    /// What a room shows over its view, beneath its controls, while its picture cannot be shown. Its ink lightens towards
    /// the top, so that the glass controls there still stand out.
    /// </summary>
    public static SceneObject MissingRoom(out MissingPicture watch) =>
        Ui.Group(
            Ui.Shade(Color.Lerp(Palette.Ink, Palette.Muted, 0.55f), Palette.Ink).Fill(),
            Ui.Column(
                Ui.Icon(Icons.Picture, Palette.Mist, 40),
                Ui.Heading("No se ha podido cargar esta estancia").Ink(Color.White).AlignText(Align.Center),
                Ui.Text("Vuelve atrás o elige otra estancia.", Fonts.Body, Palette.Mist).AlignText(Align.Center))
            .Gap(12).Across(Align.Center).At(Anchor.Center).Width(480))
        .Named("MissingRoom").Fill().With(new MissingPicture(), out watch);

    /// <summary>A screen about a place: its details on the left third, and its map on the rest.</summary>
    /// <param name="details">A <see cref="PlaceDetails"/>.</param>
    /// <param name="map">The area for a web view.</param>
    public static SceneObject PlaceScreen(SceneObject details, out SceneObject map) =>
        Ui.Row(
            details.Grow(),
            Ui.Box(Palette.Line).Named("Map").Grow(2).Out(out map))
        .Gap(0).Across(Align.Stretch).Background(Palette.Paper);

    /// <summary>The way back, a <see cref="Ui.DialogBody"/>, and the buttons at the foot.</summary>
    public static SceneObject PlaceDetails(out Button back, SceneObject body, params IEnumerable<SceneObject?> buttons) =>
        Ui.Column(
            Ui.Row(Ui.BackButton().Background(Palette.Card).Border(Palette.Line).Out(out back)).Pad(new(Bottom: 16)),
            body,
            Ui.Column(buttons).Gap(8))
        .Pad(Metrics.Edge);
}
