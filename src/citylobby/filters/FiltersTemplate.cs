/*
 * Builds the filter bar, two boxes and the show-all button, and hands them to its view. The
 * array's order counts: the first box stands for the lobby's filter 0, the second for filter 1.
 */
namespace com.kestrova.lobby.view;

static class FiltersTemplate
{
    public const float Height = 80;

    public static SceneObject Build() =>
        Ui.Row(
            Ui.Dropdown().Width(220).Out(out Dropdown first),
            Ui.Dropdown().Width(220).Out(out Dropdown second),
            Ui.QuietButton("Ver todas").Height(Metrics.Touch).Out(out Button showAll)
                .Holding(Ui.Box(Palette.Accent, 1).Decorative().At(Anchor.BottomEdge, (16, 6)).Height(2).Out(out Image underline)))
        .Named("Filters").Height(Height).Pad(new(Metrics.Edge, 8, Metrics.Edge))
        .With(new FiltersBarView { filters = [first, second], showAllButton = showAll, showAllUnderline = underline });
}
