/*
 * Builds the sub-screens that follow the main one: rooms, questions, tickers and the two forms.
 * Each builder lays out a Page, collects its controls through out variables and hands them to the
 * view attached to the result. Screens of variable length also give their view a callback that
 * appends one row to a column and returns its control for filling in. Navigation makes the foot
 * row for all of them, and FormFoot wraps it with a status line and a send button for the forms.
 */
using com.kestrova.view.components;

namespace com.kestrova.view.screen;

// The flat screens and the prices screen. Each makes as many rows as its record asks for.
static partial class LeadTemplates
{
    /// <summary>
    /// Page's arguments are evaluated before With, so rows and navigation are set by the time the
    /// view is made. The callback keeps hold of rows and adds one stepper to it per call. The
    /// column opens with a rule and AddStepper puts another after each row, so three steppers sit
    /// between four rules.
    /// </summary>
    static SceneObject Rooms() =>
        Page("¿Cómo es tu vivienda ideal?", "Elige lo que necesitas.",
            Ui.Column(Ui.Rule()).Gap(0).Out(out var rows), Navigation(out var navigation))
        .With(new LeadFlatRoomsView { navigation = navigation, AddStepper = () => AddStepper(rows) });

    /// <summary>
    /// Starts with an empty column: the screen has no questions until the view calls AddQuestion.
    /// </summary>
    static SceneObject Questions() =>
        Page("Cuéntanos un poco más", "Así sabremos qué enseñarte primero.",
            Ui.Column().Gap(24).Out(out var rows), Navigation(out var navigation))
        .With(new LeadFlatQuestionsView { navigation = navigation, AddQuestion = () => AddQuestion(rows) });

    /// <summary>
    /// The submit button joins the foot row after the navigation's own buttons and is handed to the
    /// view separately, because LeadScreenNavigation knows nothing of it.
    /// </summary>
    static SceneObject Tickers() =>
        Page("Esto es lo que te ofrecemos", "Sin ningún compromiso por tu parte.",
            Ui.Column().Gap(20).Out(out var rows),
            Navigation(out var navigation, Ui.PrimaryButton("Continuar").MinWidth(144).Out(out Button submit)))
        .With(new LeadFlatTickersView { navigation = navigation, submitButton = submit, AddText = () => AddTicker(rows) });

    /// <summary>
    /// Differs from Prices in its phone button, which is built into the foot and also given to the
    /// view.
    /// </summary>
    static SceneObject UserData() =>
        Page("Reserva tu visita", "Déjanos tus datos y te llamamos para acordar el día.", UserDataForm.Build(out var form),
            FormFoot(out var status, out var send, out var navigation, PhoneButton.Build(out var phone)))
        .With(new LeadFlatUserDataView
        {
            formUserData = form,
            statusMessage = status,
            sendButton = send,
            navigation = navigation,
            phoneCallButton = phone,
        });

    /// <summary>
    /// Passes no phone, so the foot holds just the navigation and the send button. The view's Init
    /// then hides the next button, which leaves sending as the way forward.
    /// </summary>
    static SceneObject Prices() =>
        Page("Recibe los precios", "Déjanos tus datos y te enviamos la lista actualizada.", UserDataForm.Build(out var form),
            FormFoot(out var status, out var send, out var navigation))
        .With(new LeadPricesUserDataView { formUserData = form, statusMessage = status, sendButton = send, navigation = navigation });

    /// <summary>
    /// Sets its three out variables while building the column, so callers can use them in the view
    /// that they attach afterwards. A null phone is passed on as a null entry, which Navigation's
    /// parameter allows for.
    /// </summary>
    static SceneObject FormFoot(out Label status, out Button send, out LeadScreenNavigation navigation, SceneObject? phone = null) =>
        Ui.Column(
            Ui.Message().MinHeight(36).Out(out status),
            Navigation(out navigation, phone, Ui.PrimaryButton("Enviar").MinWidth(144).Out(out send)))
        .Gap(8).Shift(0, 16);

    /// <summary>
    /// Makes both buttons every time; LeadScreenNavigation.Init later hides the one that a screen
    /// does not offer. Extra controls are added after the next button, so they stay at the
    /// right-hand end, beyond the spacer, when that button is hidden.
    /// </summary>
    static SceneObject Navigation(out LeadScreenNavigation navigation, params IEnumerable<SceneObject?> more) =>
        Ui.Row(
            Ui.QuietButton("Volver al edificio", Icons.Back).Ink(Palette.Muted).Shift(-16, 0).Out(out Button previous),
            Ui.Spacer(),
            Ui.PrimaryButton("Siguiente").MinWidth(144).Out(out Button next))
        .Holding(more).With(new LeadScreenNavigation { prevButton = previous, nextButton = next }, out navigation);

    /// <summary>
    /// Appends an unfilled stepper and returns it. The caller must still call Init on it, which
    /// writes the title, sets the range and connects the two buttons.
    /// </summary>
    static LeadSelectorNumberStepper AddStepper(SceneObject rows)
    {
        var row = Ui.Row(
            Ui.Heading().Lines(2).Grow().Out(out Label title),
            Ui.IconButton(Icons.Minus, "Menos").Border(Palette.Line).Out(out Button minus),
            Ui.Title().AlignText(Align.Center).MinWidth(48).Out(out Label number),
            Ui.IconButton(Icons.Plus, "Más").Border(Palette.Line).Out(out Button plus));
        var stepper = new LeadSelectorNumberStepper { title = title, minusButton = minus, number = number, plusButton = plus };
        // The stepper is attached to the row itself, and the rule goes in as a sibling so that it
        // stays outside the row's padding.
        rows.Holding(row.Pad((0, 18)).With(stepper), Ui.Rule());
        return stepper;
    }

    /// <summary>
    /// Appends an empty question and returns it; its title, options and selection come from
    /// LeadQuestion.Init.
    /// </summary>
    static LeadQuestion AddQuestion(SceneObject rows)
    {
        var row = Ui.Column(Ui.Heading().Out(out Label title), Ui.Dropdown().Height(Metrics.ControlHeight).Out(out Dropdown options));
        rows.Holding(row.Gap(8).With(new LeadQuestion { question = title, comboBox = options }, out var question));
        return question;
    }

    /// <summary>
    /// Returns the bare label, as a ticker has no behaviour: the caller just writes its text. The
    /// badge of 36 holds an icon of 16.56.
    /// </summary>
    static Label AddTicker(SceneObject rows)
    {
        rows.Holding(Ui.Row(Badge(Icons.Check, 36), Ui.Heading().Grow().Out(out Label text)).Gap(16));
        return text;
    }
}
