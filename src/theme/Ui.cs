namespace Kestrova.Theme;

/// <summary>
/// The pieces that screens are made of. Each call builds a small object tree; <see cref="Placing"/> and <see cref="Styling"/>
/// chain on to place and dress it, and <c>Out</c> hands its components to the screen's holder.
/// </summary>
public static partial class Ui
{
    /// <summary>An overlay canvas that fills the window. Lay it out to work from 1024 by 750 units upwards.</summary>
    public static SceneObject Canvas(string name, int order, params IEnumerable<SceneObject?> children) =>
        Group(children).Named(name).With(new Canvas { Order = order });

    /// <summary>Children laid over each other. It draws nothing and lets touches through.</summary>
    public static SceneObject Group(params IEnumerable<SceneObject?> children) => new SceneObject("Group", new UiRect()).Holding(children);

    /// <summary>Children from the top down, 16 apart and as wide as the column.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject?> children) =>
        Group(children).Named("Column").With(new ColumnLayout { Spacing = 16 });

    /// <summary>Children from the left, 8 apart and centred in height.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject?> children) => Group(children).Named("Row").With(new RowLayout { Spacing = 8 });

    /// <summary>Children in equal columns, 8 apart; with 0 columns, at their own widths in as many lines as they need.</summary>
    public static SceneObject Tiles(int columns, params IEnumerable<SceneObject?> children) =>
        Group(children).Named("Tiles").With(new TileLayout { Columns = columns, Spacing = 8 });

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Group().Named("Spacer").Grow();

    public static SceneObject Rule() => Box(Palette.Line).Named("Rule").Height(1).Decorative();

    public static SceneObject Box(Color color, float radius = 0) => Group().Named("Box").Background(color, radius);

    /// <summary>A gradient that takes no touches, for text over a picture.</summary>
    public static SceneObject Shade(Color top, Color bottom) =>
        Group().Named("Shade").With(new Image { Color = top, BottomColor = bottom, BlocksTouches = false });

    /// <summary>An <see cref="Image"/> that covers its frame with its texture, and is a plain card until it has one.</summary>
    public static SceneObject Picture(float radius = 0) =>
        Group().Named("Picture").With(new Image { Radius = radius, Placeholder = Palette.Line });

    public static SceneObject Icon(Glyph glyph, Color? color = null, float size = 22) =>
        Group().Named("Icon").Size(size, size).With(new Icon { Glyph = glyph, Color = color ?? Palette.Ink });

    /// <summary>Fills its parent with a <see cref="Engine.DragSurface"/>. Make it the first child, so that controls lie over it.</summary>
    public static SceneObject DragSurface(float pinchPerNotch = Engine.DragSurface.DefaultPinchPerNotch) =>
        Group().Named("DragSurface").Fill().With(new DragSurface { PinchPerNotch = pinchPerNotch });

    public static SceneObject Text(string? text, TextStyle style, Color? color = null) =>
        Group().Named("Text").With(new Label { Text = text, Style = style, Color = color ?? Palette.Ink });

    public static SceneObject Hero(string? text = null) => Text(text, Fonts.Hero);

    public static SceneObject Title(string? text = null) => Text(text, Fonts.Title);

    public static SceneObject Heading(string? text = null) => Text(text, Fonts.Heading);

    public static SceneObject Paragraph(string? text = null) => Text(text, Fonts.Body);

    /// <summary>Small, muted running text.</summary>
    public static SceneObject Note(string? text = null) => Text(text, Fonts.Small, Palette.Muted);

    /// <summary>A label in small muted capitals.</summary>
    public static SceneObject Caption(string? text = null) => Text(text, Fonts.Caption, Palette.Muted);

    /// <summary>The message line of a form. It keeps its room while empty, so that the buttons do not jump.</summary>
    public static SceneObject Message(string? text = null) => Text(text, Fonts.Small, Palette.Error).Named("Message").MinHeight(18);

    /// <summary>A small pill of capitals, such as a status.</summary>
    public static SceneObject Tag(string? text = null, Color? background = null) =>
        Text(text, Fonts.Caption, Palette.TextOn(background ?? Palette.Card)).Named("Tag").Lines(1).Pad((12, 6))
            .Background(background ?? Palette.Card, Metrics.Round).Decorative();

    public static SceneObject Wordmark(Color? color = null, float size = 18) =>
        Row(Icon(Icons.Mark, Palette.Accent, size * 1.35f), Text("KESTROVA", new(size, 600, Tracking: size * 0.22f), color))
            .Named("Wordmark").Gap(size * 0.6f);
}
