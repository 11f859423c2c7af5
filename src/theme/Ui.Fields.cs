namespace Kestrova.Theme;

public static partial class Ui
{
    public static SceneObject Input(string? placeholder = null, KeyboardKind keyboard = KeyboardKind.Text, bool multiline = false) =>
        Group().Named("Input").MinHeight(Metrics.ControlHeight).Pad((14, 12)).AsField(new TextInput
        {
            Placeholder = placeholder,
            Keyboard = keyboard,
            Multiline = multiline,
            Style = Fonts.Body,
            Color = Palette.Ink,
            PlaceholderColor = Palette.Muted,
            SelectionColor = Palette.Accent.WithAlpha(0.4f),
        });

    /// <summary>A field under its label, which stays readable once the field is filled.</summary>
    public static SceneObject Labelled(string? caption, SceneObject field) => Column(Caption(caption).Lines(1), field).Gap(6);

    /// <summary>A <see cref="Toggle"/> that takes touches on its caption too, except on the caption's links.</summary>
    public static SceneObject Checkbox(string? caption = null)
    {
        var toggle = new Toggle();
        var box = Group(Icon(Icons.Check, size: 16).At(Anchor.Center).Hidden().Out(out var tick))
            .Named("Check").Size(22, 22).Background(Palette.Card, 6).Border(Palette.Muted, 1.5f);
        toggle.LookChanged += () =>
        {
            tick.Active = toggle.IsOn;
            box.Background(toggle.IsOn ? Palette.Accent : Palette.Card)
                .Border(toggle.IsOn ? Palette.Accent : toggle.IsInvalid ? Palette.Error : Palette.Muted, toggle.IsInvalid ? 2 : 1.5f);
        };
        return Row(box, Paragraph(caption).Grow()).Named("Checkbox").Gap(12).MinHeight(Metrics.Touch)
            .With(toggle).With(new ControlLook(toggle, box.Require<Image>()));
    }

    /// <param name="title">Shown until something is chosen.</param>
    public static SceneObject Dropdown(string? title = null) =>
        Row(Paragraph(title).Lines(1).Grow().Out(out Label caption), Icon(Icons.Down, Palette.Muted, 18))
            .Named("Dropdown").Height(Metrics.Touch).Pad(new(Left: 14, Right: 12))
            .AsField(new Dropdown { Caption = caption, BuildList = DropdownList });

    /// <summary>
    /// A <see cref="ScrollView"/> with a slim bar. In a column, let it <c>Grow</c>: it is then as high as its content while
    /// there is room, and scrolls when there is not.
    /// </summary>
    public static SceneObject Scroll(SceneObject content, bool sideways = false)
    {
        var bar = new Scrollbar { Color = Palette.Muted.WithAlpha(0.4f) };
        var track = Group().Named("Scrollbar").With(bar);
        return Group(content, sideways ? track.At(Anchor.BottomEdge, (Metrics.Edge, 0)).Height(12) : track.At(Anchor.RightEdge, (0, 4)).Width(12))
            .Named("Scroll").With(new ScrollView { Content = content, IsSideways = sideways, Bar = bar });
    }

    /// <summary>A thin bar; set <see cref="Image.Fill"/> on <paramref name="progress"/>.</summary>
    public static SceneObject ProgressBar(out Image progress, Color? track = null) =>
        Group(Box(Palette.Accent, 2).Out(out progress).Set<Image>(image => image.Fill = 0))
            .Named("ProgressBar").Height(3).Background(track ?? Palette.Line, 2);

    static SceneObject AsField(this SceneObject target, Control control) =>
        target.Background(Palette.Card, Metrics.ControlRadius).Border(Palette.Line).AsControl(control);

    static SceneObject DropdownList(Dropdown box)
    {
        var rows = box.Items.Select((item, index) =>
            ListRow(item).MinHeight(Metrics.Touch).Set<Choice>(choice => choice.IsChosen = item == box.Caption.Text).OnClick(() => box.Pick(index)));
        return Group(Scroll(Column(rows).Gap(0).Pad(6))).MaxWidth(480).Card().Border(Palette.Line);
    }
}
