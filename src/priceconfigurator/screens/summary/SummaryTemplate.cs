/*
 * Builds the card of screen 3 and binds it to a ScreenPriceConfig3View. A column of fixed width
 * holds the price, its basis, the summary and the discount, and the client's form from
 * UserDataForm takes the rest. The price, basis, summary and status labels get their text from the
 * view later. The captions of the two foot buttons stay as written here where the configuration
 * has none.
 */
using com.kestrova.view.components;
using static com.kestrova.priceconfigurator.view.screen.PriceConfiguratorTemplate;

namespace com.kestrova.priceconfigurator.view.screen;

static class SummaryTemplate
{
    /// <summary>
    /// The discount's caption and input sit in a box of their own, because the view shows and hides
    /// them as one with the "%" button. The row around them has a fixed height and is aligned to
    /// its end, so that the summary above keeps its size and the button its place while the box is
    /// hidden.
    /// </summary>
    public static SceneObject Build() =>
        Card("Screen3",
            Ui.Row(
                Ui.Column(
                    Ui.Column(
                        Ui.Caption("Precio final"),
                        Ui.Hero().Lines(1).Out(out Label price),
                        Ui.Note().Out(out Label basis))
                    .Gap(4),
                    Ui.Rule(),
                    Ui.DialogBody(Ui.Text(null, Fonts.Body with { LineHeight = 1.6f }).Out(out Label summary)),
                    Ui.Row(
                        Ui.Row(
                            Ui.Caption().Lines(2).Grow().Out(out Label discountTitle),
                            Ui.Input("0", KeyboardKind.Number).Width(88).Out(out TextInput discount))
                        .Named("DiscountBox").Grow().Out(out var discountBox),
                        Ui.SecondaryButton("%").Named("Descuento").Width(Metrics.ControlHeight).Pad(0).Out(out Button showDiscount))
                    .Along(Align.End).Height(Metrics.ControlHeight))
                .Gap(12).Width(344).Pad(24).Background(Palette.Paper, Metrics.CardRadius),
                Ui.Column(Ui.Title("Datos del cliente"), Ui.DialogBody(UserDataForm.Build(out var form))).Gap(24).Pad(new(Top: 8)).Grow())
            .Gap(40).Across(Align.Stretch).Grow(),
            Foot(
                Ui.SecondaryButton("Atrás", Icons.Back).Out(out Button back),
                Ui.Message().Out(out Label status),
                Ui.PrimaryButton("Enviar").Out(out Button send)))
        .With(new ScreenPriceConfig3View
        {
            finalPriceText = price,
            basisText = basis,
            packageList = summary,
            showDiscountButton = showDiscount,
            discountBox = discountBox,
            discountTitle = discountTitle,
            discountInputText = discount,
            userDataView = form,
            statusMessage = status,
            prevButton = back,
            sendButton = send,
        });
}
