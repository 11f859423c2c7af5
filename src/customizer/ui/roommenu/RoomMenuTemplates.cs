/*
 * Builds the room menu: a title bar above one scroll view, which holds the list of rooms and the
 * accordion of categories as two columns. Menu hands these parts to the views through their
 * required properties. RoomRow and CategoryHeader each build a single row through Row, so both
 * kinds share their height, text style and background.
 */
namespace com.kestrova.customizer.view;

static class RoomMenuTemplates
{
    const float RowHeight = 52;

    public static SceneObject Menu()
    {
        // One object carries two views: ListMenuView shows and hides it, and RoomPanel fills it
        // with rows.
        var rooms = Ui.Column().Named("Rooms").Gap(0).With(new ListMenuView(), out var list);
        rooms.With(new RoomPanel { containerMenuList = rooms });

        var categories = Ui.Column().Named("Categories").Gap(0).With(new Accordion(), out var accordion);
        var scroll = Ui.Scroll(Ui.Column(rooms, categories).Gap(0).Pad((12, 8))).Grow().Out(out ScrollView scrollView);
        // Attached only now because the view needs the scroll view, which in turn had to be built
        // around this column.
        categories.With(new AccordionMenuView { accordion = accordion, parentScrollRect = scrollView }, out var accordionView);

        return Ui.Column(TitleBar().Out(out TitleMultiLevel title), Ui.Rule(), scroll).Named("RoomMenu").Gap(0)
            .With(new MultilevelMenuView
            {
                TitleMultiLevel = title,
                scrollRect = scrollView,
                AccordionView = accordionView,
                ListMenuView = list,
            });
    }

    public static SceneObject RoomRow() =>
        Row(out var button, out var text, Ui.Icon(Icons.Right, Palette.Muted, 18)).With(new RoomItem { button = button, text = text });

    /// <summary>
    /// Both signs are built here; CategoryItem.SetSelected then shows one and hides the other.
    /// </summary>
    public static SceneObject CategoryHeader() =>
        Row(out var button, out var text,
            Ui.Icon(Icons.Plus, Palette.Muted, 18).Out(out var plus),
            Ui.Icon(Icons.Minus, size: 18).Out(out var minus))
        .With(new CategoryItem { button = button, text = text, PlusSign = plus, MinusSign = minus });

    /// <summary>
    /// The heading has no text until TitleMultiLevel sets it. BackArrow is the button's own object,
    /// so hiding the arrow takes the whole button away.
    /// </summary>
    static SceneObject TitleBar() =>
        Ui.Row(
            Ui.BackButton().Background(Palette.Paper).Out(out Button back),
            Ui.Column(
                Ui.Caption(Translate("Personaliza tu vivienda")).Lines(1),
                Ui.Text(null, Fonts.Heading with { Size = 20, Weight = 600 }).Lines(1).Out(out Label title))
            .Gap(2).Grow())
        .Named("Title").Gap(14).Pad((24, 18))
        .With(new TitleMultiLevel { Title = title, Button = back, BackArrow = back.Object });

    /// <summary>
    /// The text grows to fill the row, which pushes the signs to its end. The clear background is
    /// what MenuRow.SetSelected later colours.
    /// </summary>
    static SceneObject Row(out Button button, out Label text, params IEnumerable<SceneObject> signs) =>
        Ui.Row(Ui.Text(null, Fonts.Strong).Lines(2).Grow().Out(out text)).Holding(signs)
            .Height(RowHeight).Pad((12, 0)).Background(Color.Clear, Metrics.ControlRadius).AsButton().Out(out button);
}
