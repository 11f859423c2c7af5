namespace Kestrova.Theme;

// Small controls at the edges of screens that a picture or a 3D view fills.
public static partial class Ui
{
    /// <summary>A centred row along the bottom edge, which scrolls when its chips are too many. The markers keep off the chips.</summary>
    public static SceneObject ChipBar(out SceneObject chips) =>
        Scroll(Row().Along(Align.Center).Pad((Metrics.Edge, 16)).With(new KeepsMarkersOut()).Out(out chips), sideways: true)
            .Named("ChipBar").At(Anchor.BottomEdge, new(Bottom: 16));

    /// <summary>The round button of a point that tells something, where a <see cref="Marker"/> leads somewhere.</summary>
    public static SceneObject InfoDot(Glyph? icon = null) =>
        Group(Icon(icon ?? Icons.Plus, size: 20).At(Anchor.Center)).Named("InfoDot").Size(Metrics.Touch, Metrics.Touch)
            .Background(Palette.Card.WithAlpha(0.94f), Metrics.Round).Shadow().AsButton();
}
