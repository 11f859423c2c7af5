using Kestrova.CoreTech.Cameras;

namespace com.kestrova.view.components;

/// <summary>The markers of the orbit view and the rooms, which keep their size at any distance, and their overlays.</summary>
static class PointTemplates
{
    /// <summary>From a dot's left edge to what stands beside it.</summary>
    const float BesideDot = Metrics.Touch + 12;

    /// <summary>The icons that a point's "customIcon" can name.</summary>
    public static void RegisterIcons()
    {
        (string Name, Glyph Glyph)[] icons =
            [("camera", Icons.Camera), ("picture", Icons.Picture), ("info", Icons.Info), ("pin", Icons.Pin)];
        foreach (var (name, glyph) in icons)
            ResourceCatalog.RegisterData(InfoPointView.IconFolder + name, () => glyph);
    }

    public static SceneObject Navigation(string? caption, Glyph icon) =>
        new SceneObject("NavigationPoint").Holding(Ui.Marker(caption, icon).Out(out Label text).Out(out Icon tinted))
            .With(new NavigationPointView { text = text, bkg = tinted });

    /// <summary>The orbit view's main action.</summary>
    public static SceneObject ShowFlat()
    {
        var point = Navigation("Piso piloto", Icons.Home);
        point.Children[0].Background(Palette.Accent).Ink(Palette.Ink);
        return point;
    }

    public static SceneObject Info(bool large)
    {
        var card = InfoCard(out var header, out var body, Ui.CloseButton().Out(out Button minus), large);
        var unfolded = card.Add(new CanvasGroup { Opacity = 0 });
        // It slides out from the dot, on whichever side of the dot it stands.
        float FromDot() => card.Rect.Anchor == Anchor.Right ? 16 : -16;
        var animator = new Animator().OnBool(InfoPointView.OpenParameter, open =>
            Tween.Value(card, unfolded.Opacity, open ? 1 : 0, Motion.Panel, share =>
                (unfolded.Opacity, card.Rect.Offset) = (share, new(FromDot() * (1 - share), 0))));

        return Dot(card, header, body, minus, panel: card).With(animator);
    }

    /// <summary>A point whose words can be read without opening it.</summary>
    public static SceneObject FixedInfo()
    {
        var label = Ui.Row(
                Ui.Column(
                    Ui.Text(null, Fonts.Strong, Color.White).Lines(2).Out(out Label header),
                    Ui.Text(null, Fonts.Small, Palette.Mist).Lines(4).Out(out Label body))
                .Gap(0).Grow(),
                Ui.CloseButton().Ink(Color.White).Shift(8, 0).Out(out Button minus))
            .MaxWidth(300).Pad((16, 8)).Glass().Decorative();

        return Dot(label, header, body, minus, panel: minus.Object);
    }

    /// <summary>Unseen: it takes every touch while a point is open, and any of them closes the point.</summary>
    public static SceneObject PlainOverlay() => Ui.Canvas("Overlay", ViewerOrder.InfoOverlay).With(ClosingButton());

    public static SceneObject PictureOverlay() =>
        Ui.Canvas("OverlayInfoPointImage", ViewerOrder.InfoOverlay,
            DarkPicture(out var picture),
            PictureCaption(out var header, out var body),
            Ui.Group(Ui.Icon(Icons.Close, Color.White).At(Anchor.Center)).Named("Cerrar").Size(Metrics.Touch, Metrics.Touch)
                .Glass(Metrics.Round).At(Anchor.TopRight, (Metrics.Edge, 24)).Appearing().Hidden().Out(out var cross))
        .With(ClosingButton()).With(new CanvasGroup())
        .With(new InfoPointImageView { header = header, body = body, featureImage = picture, closeHint = cross });

    public static SceneObject FullScreenPicture() =>
        Ui.Canvas("FullScreenImage", ViewerOrder.InfoOverlay,
            DarkPicture(out var picture),
            Ui.CloseButton(onGlass: true).At(Anchor.TopRight, (Metrics.Edge, 24)).Out(out Button close))
        .With(new CanvasGroup()).With(new FullScreenImageView { CloseButton = close, BackgroundImage = picture });

    // The content comes first: the view takes the first group that it finds for the content's.
    static SceneObject Dot(SceneObject content, Label header, Label body, Button minus, SceneObject panel) =>
        new SceneObject("InfoPoint").Holding(
            Ui.Group(
                Ui.Group(content.At(Anchor.Left)).Width(440).At(Anchor.Left).Shift(BesideDot, 0)
                    .With(new CanvasGroup()).Out(out var beside),
                Ui.InfoDot().Out(out Button plus))
            .Size(Metrics.Touch, Metrics.Touch).With(new Canvas { InWorld = true, KeepsSize = true, IsMarker = true }))
        .With(new InfoPointView
        {
            plusButton = plus,
            minusButton = minus,
            header = header,
            body = body,
            panel = panel,
            beside = beside,
            words = content,
        });

    /// <summary>What an <see cref="Ui.InfoDot"/> tells.</summary>
    static SceneObject InfoCard(out Label title, out Label description, SceneObject close, bool large = false) =>
        Ui.Column(
            Ui.Row((large ? Ui.Title() : Ui.Heading()).Lines(3).Grow().Out(out title), close.Shift(12, 0)),
            Ui.Text(null, Fonts.Body, Palette.Muted).Lines(12).Out(out description))
        .Named("InfoCard").Gap(4).Width(large ? 420 : 320).Pad(new(24, 16, 24, 24)).Card();

    /// <summary>Fills a screen's foot with a dark gradient, and lays white text over it at the left.</summary>
    static SceneObject PictureCaption(out Label title, out Label description) =>
        Ui.Group(
            Ui.Shade(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.85f)).At(Anchor.BottomEdge).Height(260),
            Ui.Column(Ui.Title().Lines(2).Out(out title), Ui.Paragraph().Lines(6).Out(out description))
                .Ink(Color.White).Gap(8).At(Anchor.BottomLeft, Metrics.Edge).Width(640))
        .Named("PictureCaption").Fill();

    /// <summary>The picture whole on ink, which zooms from there.</summary>
    static SceneObject DarkPicture(out Image picture) =>
        PictureZoom.Frame(Ui.Picture().Out(out picture).Set<Image>(image => image.Placeholder = Palette.Ink)).Background(Palette.Ink);

    static Button ClosingButton() => new() { AnswersBack = true, TakesFocus = false };
}
