namespace Kestrova.Theme;

public static partial class Ui
{
    const float DialogPadding = 32;

    /// <summary>
    /// A centred white card over a dimmed screen, which stops every touch. Its parts go from the top down: a
    /// <see cref="DialogHeader"/>, the body (in a <see cref="DialogBody"/> if it can be long), a <see cref="Message"/> and <see cref="Actions"/>.
    /// </summary>
    public static SceneObject Dialog(string name, params IEnumerable<SceneObject?> parts) => Dialog(name, Metrics.DialogWidth, parts);

    /// <inheritdoc cref="Dialog(string, IEnumerable{SceneObject})"/>
    public static SceneObject Dialog(string name, float width, params IEnumerable<SceneObject?> parts) =>
        Group(Column(parts).Named("Card").At(Anchor.Center, 24).Width(width).Pad(DialogPadding).Card().Appearing(fromY: -16))
            .Named(name).Background(Palette.Dim);

    /// <summary>A dialog's title, with its close button at the right.</summary>
    public static SceneObject DialogHeader(SceneObject title, SceneObject? close = null) =>
        Row(title.Grow(), close?.Shift(12, 6)).Named("Header").Across(Align.Start);

    /// <summary>The part of a dialog that scrolls when the window is too low for all of it.</summary>
    public static SceneObject DialogBody(params IEnumerable<SceneObject?> parts) =>
        // It reaches into the card's padding, so that the bar runs beside the text and not over it.
        Group(Scroll(Column(parts).Pad((24, 4))).Set<ScrollView>(view => view.Rect.Margin = (-24, -4))).Grow();

    /// <summary>A dialog's buttons, with the main one last, at the right.</summary>
    public static SceneObject Actions(params IEnumerable<SceneObject?> buttons) => Row(buttons).Named("Actions").Along(Align.End);

    /// <summary>The screen shown while something loads. <paramref name="extras"/>, such as a button, go under its line of text.</summary>
    public static SceneObject LoadingScreen(
        string name, out Image progress, out Label percentage, out Label info, params IEnumerable<SceneObject?> extras) =>
        Group(
            Column(
                Wordmark(Color.White, 30).Pad(new(Bottom: 24)),
                ProgressBar(out progress, Color.White.WithAlpha(0.14f)).Width(320),
                Text(null, Fonts.Heading, Color.White).MinHeight(24).Out(out percentage),
                Text(null, Fonts.Body, Palette.Mist).AlignText(Align.Center).Out(out info))
            .Holding(extras).Across(Align.Center).At(Anchor.Point(0.5f, 0.62f)).Pivot(0.5f, 1).Width(480))
        .Named(name).Background(Palette.Ink);
}
