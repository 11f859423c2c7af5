/*
 * Builds the scene objects of the three lead forms. Each template calls Form, which lays out the
 * header, the empty list of inputs, the consent, the message and the buttons, and hands the pieces
 * back in Parts. The template then attaches the properties object through which the view reaches
 * those pieces. The inputs are not made with the dialog: FormularyBuilder spawns them later from
 * the two field templates in the library.
 */
namespace Kestrova.Application.Templates;

static class FormTemplates
{
    const float FullWidth = Metrics.DialogWidth - 64;
    const float FieldGap = 16;
    /// <summary>
    /// The link carries the key of RichTextLinkBehaviour, the behaviour that Form attaches to the
    /// checkbox's label.
    /// </summary>
    const string Consent = $"He leído y acepto la <link=\"{RichTextLinkBehaviour.PrivacyPolicyKey}\">política de privacidad</link>.";

    /// <summary>
    /// Two small inputs and the gap between them fill one row: with W for FullWidth, 2 × (W − 16) /
    /// 2 + 16 = W. A large input takes the whole row alone.
    /// </summary>
    static readonly FormularyLibrary library = new(
        SmallInputPrefab: new("SmallInput", () => Field(Ui.Input()).Width((FullWidth - FieldGap) / 2)),
        LargeInputPrefab: new("LargeInput", () => Field(Ui.Input(multiline: true).Height(92)).Width(FullWidth)));

    /// <summary>
    /// Without a legal button PrivacyPolicyButton stays null, so the view has to reach it with a
    /// null check.
    /// </summary>
    public static readonly Template RequestInfo = new("View_RequestInfo", () =>
        Form(Ui.Title("Solicita información"), "Déjanos tus datos y te escribimos con todos los detalles.", legal: null, out var parts)
            .With(new RequestInfoProperties
            {
                Form = parts.Inputs,
                PrivacyPolicyToggle = parts.Consent,
                MessageText = parts.Message,
                SendButton = parts.Send,
                CloseButton = parts.Close,
            }));

    /// <summary>
    /// LegalButton sets legal while the arguments of Form are evaluated, so it has its value by the
    /// time the properties are filled.
    /// </summary>
    public static readonly Template BookAppointment = new("View_BookAppointment", () =>
        Form(Ui.Title("Pide una cita"), "Te llamamos para acordar el día y la hora de tu visita.", LegalButton(out var legal), out var parts)
            .With(new BookAppointmentProperties
            {
                Form = parts.Inputs,
                PrivacyPolicyToggle = parts.Consent,
                PrivacyPolicyButton = legal,
                MessageText = parts.Message,
                SendButton = parts.Send,
                CloseButton = parts.Close,
            }));

    /// <summary>
    /// The title is a column here: a row with the icon and a caption, and below it a label that
    /// stays without text until LobbyComingSoonView writes the promotion's title.
    /// </summary>
    public static readonly Template ComingSoon = new("View_LobbyComingSoon", () =>
        Form(
                Ui.Column(
                        Ui.Row(Ui.Icon(Icons.Calendar, Palette.Muted, 16).Out(out Icon icon), Ui.Caption("Muy pronto a la venta")),
                        Ui.Title().Lines(2).Out(out Label subject))
                    .Gap(8),
                "Déjanos tus datos y te avisamos antes que a nadie.", LegalButton(out var legal), out var parts)
            .With(new LobbyComingSoonProperties
            {
                Image = icon,
                Subject = subject,
                Form = parts.Inputs,
                PrivacyPolicyToggle = parts.Consent,
                PrivacyPolicyButton = legal,
                MessageText = parts.Message,
                SendButton = parts.Send,
                CloseButton = parts.Close,
            }));

    /// <summary>
    /// Takes any object as the title, so a form can put more than a heading there. The legal button
    /// may be null, and its caller keeps the reference to it, which is why Parts does not include
    /// it.
    /// </summary>
    static SceneObject Form(SceneObject title, string invitation, SceneObject? legal, out Parts parts)
    {
        // Kept in a variable because the properties attached to this object also refer to it as
        // their container.
        var inputs = Ui.Tiles(0).Gap(FieldGap);
        var dialog = Ui.Dialog("Form",
            Ui.DialogHeader(
                Ui.Column(title, Ui.Paragraph(invitation).Ink(Palette.Muted)).Gap(4).Pad(new(Bottom: 12)),
                Ui.CloseButton().Out(out Button close)),
            Ui.DialogBody(
                inputs.With(new FormularyProperties { ContainerForm = inputs, FormularyLibrary = library }, out var formulary),
                Ui.Checkbox(Consent).Set<Label>(label => label.Object.With(new RichTextLinkBehaviour())).Out(out Toggle consent)),
            Ui.Message().Out(out Label message),
            Ui.Actions(legal, Ui.Spacer(), Ui.PrimaryButton("Enviar").MinWidth(144).Out(out Button send)));
        parts = new(formulary, consent, message, send, close);
        return dialog;
    }

    static SceneObject LegalButton(out Button button) =>
        Ui.QuietButton("Información legal", Icons.External).Ink(Palette.Muted).Shift(-16, 0).Out(out button);

    /// <summary>
    /// The caption starts without text and gets the field's placeholder in
    /// FormFieldView.Initialize. The object passed in must carry a TextInput.
    /// </summary>
    static SceneObject Field(SceneObject input) =>
        Ui.Labelled(null, input).Out(out Label caption)
            .With(new FormFieldProperties { InputField = input.Require<TextInput>(), Placeholder = caption });

    readonly record struct Parts(FormularyProperties Inputs, Toggle Consent, Label Message, Button Send, Button Close);
}
