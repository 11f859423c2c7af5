namespace Kestrova.Theme;

public static partial class Ui
{
    /// <summary>The one main action of a screen.</summary>
    public static SceneObject PrimaryButton(string? caption = null, Glyph? icon = null) => TextButton(caption, icon, Palette.Accent, Palette.Ink);

    public static SceneObject SecondaryButton(string? caption = null, Glyph? icon = null) =>
        TextButton(caption, icon, Palette.Card, Palette.Ink).Border(Palette.Line);

    /// <summary>A caption alone, for declining and for lesser actions.</summary>
    public static SceneObject QuietButton(string? caption = null, Glyph? icon = null) =>
        TextButton(caption, icon, Color.Clear, Palette.Ink).Pad((16, 0));

    /// <summary>For use over a picture or 3D.</summary>
    public static SceneObject GlassButton(string? caption = null, Glyph? icon = null) =>
        TextButton(caption, icon, Palette.Glass, Color.White).Height(Metrics.Touch).Pad((18, 0)).Glass(Metrics.Round);

    /// <param name="name">What it does, in a word; it names the object.</param>
    public static SceneObject IconButton(Glyph icon, string name) =>
        Group(Icon(icon).At(Anchor.Center)).Named(name).Size(Metrics.Touch, Metrics.Touch).Background(Color.Clear, Metrics.Round).AsButton();

    /// <inheritdoc cref="IconButton"/>
    public static SceneObject GlassIconButton(Glyph icon, string name) => IconButton(icon, name).Glass(Metrics.Round).Ink(Color.White);

    /// <summary>A cross named "Cerrar", which also answers the back key.</summary>
    public static SceneObject CloseButton(bool onGlass = false) =>
        (onGlass ? GlassIconButton(Icons.Close, "Cerrar") : IconButton(Icons.Close, "Cerrar")).AnswersBack();

    /// <summary>An arrow named "Volver", which also answers the back key.</summary>
    public static SceneObject BackButton(bool onGlass = false) =>
        (onGlass ? GlassIconButton(Icons.Back, "Volver") : IconButton(Icons.Back, "Volver")).AnswersBack();

    /// <summary>A pill that is one of several choices; its <see cref="Choice"/> marks the current one.</summary>
    public static SceneObject Chip(string? caption = null, bool onGlass = false) =>
        Text(caption, Fonts.Strong).Named("Chip").Lines(1).AlignText(Align.Center).Height(Metrics.Touch).Pad((18, 0))
            .Background(Color.Clear, Metrics.Round).Border(onGlass ? Color.Clear : Palette.Line)
            .AsChoice(onGlass ? Palette.Glass : Palette.Card, onGlass ? Color.White : Palette.Ink);

    /// <summary>An entry of a menu or list; its <see cref="Choice"/> marks the current one.</summary>
    public static SceneObject ListRow(string? caption = null, Glyph? icon = null, Glyph? trailing = null) =>
        Row(icon is null ? null : Icon(icon), Text(caption, Fonts.Strong).Lines(2).Grow(), trailing is null ? null : Icon(trailing, size: 18))
            .Named("Entry").Gap(14).MinHeight(Metrics.ControlHeight).Pad((16, 4)).Background(Color.Clear, Metrics.ControlRadius)
            .AsChoice(Color.Clear, Palette.Ink);

    /// <summary>
    /// A pill that stands at its object's place in the world, facing the viewer and always of a readable size, which keeps
    /// clear of the window's edges and of other markers, and fades while its place is hidden.
    /// </summary>
    public static SceneObject Marker(string? caption = null, Glyph? icon = null) =>
        MarkerPill(caption, icon).With(new Canvas { InWorld = true, KeepsSize = true, IsMarker = true });

    /// <summary>A <see cref="Marker"/> for a place on a flat picture.</summary>
    public static SceneObject MarkerPill(string? caption = null, Glyph? icon = null) =>
        Row(icon is null ? null : Icon(icon, Color.White, 20), Text(caption, Fonts.Strong, Color.White).Lines(1))
            .Named("Marker").Height(Metrics.Touch).MaxWidth(280).Pad((18, 0)).Glass(Metrics.Round).Border(Color.White.WithAlpha(0.7f), 1.5f)
            .AsButton();

    static SceneObject AsChoice(this SceneObject target, Color background, Color text) =>
        target.Background(background).Ink(text).AsButton().With(new Choice(background, text))
            .Set<ControlLook>(look => look.DimsWhenDisabled = false);

    static SceneObject TextButton(string? caption, Glyph? icon, Color background, Color text) =>
        Row(icon is null ? null : Icon(icon, text, 20), Text(caption, Fonts.Action, text).Lines(1))
            .Named("Button").Along(Align.Center).Height(Metrics.ControlHeight).Pad((24, 0))
            .Background(background, Metrics.ControlRadius).AsButton();
}
