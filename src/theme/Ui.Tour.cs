namespace Kestrova.Theme;

// The pieces of a tour: screens that a picture or a 3D view fills, with small controls at the edges.
public static partial class Ui
{
    /// <summary>A picture that fills the screen, with a title, a description and the way in at the bottom left.</summary>
    public static SceneObject Intro(
        SceneObject picture, out Label title, out Label description, SceneObject enter, SceneObject close) =>
        Group(
            picture.Fill(),
            Shade(Palette.Ink.WithAlpha(0.45f), Palette.Ink.WithAlpha(0)).At(Anchor.TopEdge).Height(160),
            Shade(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.92f)).At(Anchor.BottomEdge).Height(420),
            Row(Wordmark(Color.White), Spacer(), close).At(Anchor.TopEdge, (Metrics.Edge, 24)),
            Column(
                Hero().Lines(2).Ink(Color.White).Out(out title),
                Text(null, Fonts.Heading with { Weight = 400 }, Color.White.WithAlpha(0.88f)).Lines(5).Out(out description),
                Row(enter.MinWidth(168)).Pad(new(Top: 8)))
            .At(Anchor.BottomLeft, (2 * Metrics.Edge, 56)).Width(640))
        .Named("Intro").Background(Palette.Ink);

    /// <summary>The way back at the top left, and beside it the name of the place, which shows only while it has a text.</summary>
    public static SceneObject PlaceBar(out Button back, out Label place) =>
        Row(
            BackButton(onGlass: true).Out(out back),
            Text(null, Fonts.Strong, Color.White).Lines(1).Height(Metrics.Touch).MaxWidth(400).Pad((18, 0))
                .Glass(Metrics.Round).Decorative().Out(out place).With(new ShownWithText(place)))
        .Named("PlaceBar").At(Anchor.TopLeft, (Metrics.Edge, 24));

    /// <summary>A centred row along the bottom edge, which scrolls when its chips are too many. The markers keep off the chips.</summary>
    public static SceneObject ChipBar(out SceneObject chips) =>
        Scroll(Row().Along(Align.Center).Pad((Metrics.Edge, 16)).With(new KeepsMarkersOut()).Out(out chips), sideways: true)
            .Named("ChipBar").At(Anchor.BottomEdge, new(Bottom: 16));

    /// <summary>
    /// What a room shows over its view, beneath its controls, while its picture cannot be shown. Its ink lightens towards
    /// the top, so that the glass controls there still stand out.
    /// </summary>
    public static SceneObject MissingRoom(out MissingPicture watch) =>
        Group(
            Shade(Color.Lerp(Palette.Ink, Palette.Muted, 0.55f), Palette.Ink).Fill(),
            Column(
                Icon(Icons.Picture, Palette.Mist, 40),
                Heading("No se ha podido cargar esta estancia").Ink(Color.White).AlignText(Align.Center),
                Text("Vuelve atrás o elige otra estancia.", Fonts.Body, Palette.Mist).AlignText(Align.Center))
            .Gap(12).Across(Align.Center).At(Anchor.Center).Width(480))
        .Named("MissingRoom").Fill().With(new MissingPicture(), out watch);

    /// <summary>The round button of a point that tells something, where a <see cref="Marker"/> leads somewhere.</summary>
    public static SceneObject InfoDot(Glyph? icon = null) =>
        Group(Icon(icon ?? Icons.Plus, size: 20).At(Anchor.Center)).Named("InfoDot").Size(Metrics.Touch, Metrics.Touch)
            .Background(Palette.Card.WithAlpha(0.94f), Metrics.Round).Shadow().AsButton();

    /// <summary>What an <see cref="InfoDot"/> tells.</summary>
    public static SceneObject InfoCard(out Label title, out Label description, SceneObject close, bool large = false) =>
        Column(
            Row((large ? Title() : Heading()).Lines(3).Grow().Out(out title), close.Shift(12, 0)),
            Text(null, Fonts.Body, Palette.Muted).Lines(12).Out(out description))
        .Named("InfoCard").Gap(4).Width(large ? 420 : 320).Pad(new(24, 16, 24, 24)).Card();

    /// <summary>Fills a screen's foot with a dark gradient, and lays white text over it at the left.</summary>
    public static SceneObject PictureCaption(out Label title, out Label description) =>
        Group(
            Shade(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.85f)).At(Anchor.BottomEdge).Height(260),
            Column(Title().Lines(2).Out(out title), Paragraph().Lines(6).Out(out description))
                .Ink(Color.White).Gap(8).At(Anchor.BottomLeft, Metrics.Edge).Width(640))
        .Named("PictureCaption").Fill();
}
