/*
 * Builds one menu option as a glass button that also carries MenuPanoramicOptionComponent, since
 * OptionMenuView takes both from the object and keeps the title's white as its unselected colour.
 */
using com.kestrova.view.panoramic.component;

namespace com.kestrova.view.panoramic;

static class OptionTemplate
{
    public static SceneObject Build() =>
        Ui.Row(
            Ui.Box(Palette.Accent, Metrics.Round).Fill().Out(out Image mark),
            Ui.Text(null, Fonts.Strong, Color.White).Lines(1).MaxWidth(320).Pad((18, 0)).Out(out Label title))
        .Height(Metrics.Touch).Glass(Metrics.Round).AsButton().Out(out Image background)
        .With(new MenuPanoramicOptionComponent { selectedLine = mark, background = background, title = title });
}
