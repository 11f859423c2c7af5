/*
 * Builds the card of screen 2 and binds its labels and buttons to a ScreenPriceConfig2View. The
 * two columns under the subheaders start without toggles. The view calls BuildToggles each time it
 * is populated, and LayOut then fills the two row containers that the lambda has captured.
 */
using static com.kestrova.priceconfigurator.view.screen.PriceConfiguratorTemplate;

namespace com.kestrova.priceconfigurator.view.screen;

static class ItemsTemplate
{
    public static SceneObject Build() =>
        Card("Screen2",
            Ui.Column(Ui.Title().Out(out Label header1), Ui.Paragraph().Ink(Palette.Muted).Out(out Label header2)).Gap(4),
            Ui.DialogBody(
                Ui.Heading().Pad(new(Top: 4)).Out(out Label header3),
                Ui.Tiles(2, List(out var leftTitle, out var left), List(out var rightTitle, out var right)).Gap(48)),
            Foot(
                Ui.SecondaryButton("Atrás", Icons.Back).Out(out Button back),
                Ui.Message().Out(out Label message),
                Ui.PrimaryButton("Calcular").Out(out Button next)))
        .With(new ScreenPriceConfig2View
        {
            header1 = header1,
            header2 = header2,
            header3 = header3,
            subheader3left = leftTitle,
            subheader3right = rightTitle,
            message = message,
            prevButton = back,
            nextButton = next,
            BuildToggles = checks => LayOut(checks, left, right),
        });

    static SceneObject List(out Label title, out SceneObject rows) =>
        Ui.Column(Ui.Caption().Out(out title), Ui.Rule(), Ui.Column().Gap(4).Out(out rows)).Gap(8);

    static List<Toggle> LayOut(List<CheckVO> checks, SceneObject left, SceneObject right)
    {
        // A second Populate would otherwise add its rows below the earlier ones.
        left.DestroyChildren();
        right.DestroyChildren();
        List<SceneObject> rows = [.. checks.Select(check => Ui.Checkbox(check.title))];
        // Rounded up, so that an odd item goes to the left: 5 checks give 3 and 2, and a single
        // one gives 1 and 0.
        var half = (rows.Count + 1) / 2;
        left.Holding(rows[..half]);
        right.Holding(rows[half..]);
        // The toggles keep the order of the checks, since the view pairs the two by position.
        return rows.ConvertAll(row => row.Require<Toggle>());
    }
}
