namespace Kestrova.Theme;

// A screen about a place: its details on the left third, and its map on the rest.
public static partial class Ui
{
    /// <param name="details">A <see cref="PlaceDetails"/>.</param>
    /// <param name="map">The area for a web view.</param>
    public static SceneObject PlaceScreen(SceneObject details, out SceneObject map) =>
        Row(
            details.Grow(),
            Box(Palette.Line).Named("Map").Grow(2).Out(out map))
        .Gap(0).Across(Align.Stretch).Background(Palette.Paper);

    /// <summary>The way back, a <see cref="DialogBody"/>, and the buttons at the foot.</summary>
    public static SceneObject PlaceDetails(out Button back, SceneObject body, params IEnumerable<SceneObject?> buttons) =>
        Column(
            Row(BackButton().Background(Palette.Card).Border(Palette.Line).Out(out back)).Pad(new(Bottom: 16)),
            body,
            Column(buttons).Gap(8))
        .Pad(Metrics.Edge);
}
