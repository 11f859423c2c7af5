/*
 * Builds the contact area in two columns: the ways to reach the firm, and a card with the request
 * form. The detail rows are made without text, since LobbyLocationView.ShowDetails captions them
 * later and hides those that have no detail. Parts are caught in out variables as the tree is
 * built, and the closing With hands them to the view.
 */
using com.kestrova.lobby.view.location;
using com.kestrova.view.components;

namespace com.kestrova.lobby.view;

static class ContactTemplate
{
    /// <summary>
    /// The first phone row becomes phoneCallMadridButton, which shows contact.phone1, and the
    /// second phoneCallBarcelonaButton, which shows phone2, so swapping them here changes the order
    /// of the numbers on screen. The address row and the map button are separate parts, though the
    /// view raises the same signal for both. The card handed over as formCard is the whole second
    /// column, which lets the view switch off form, status and send button together.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Group(
            Ui.Row(
                Ui.Column(
                    Ui.Column(Ui.Caption("Contacto"), Ui.Hero("¿Hablamos?")).Gap(8),
                    Ui.Paragraph("Llámanos, escríbenos o ven a vernos. Te ayudamos a encontrar tu próxima casa.").Ink(Palette.Muted),
                    Ui.DialogBody(
                        Ui.Column(
                            Ui.DetailRow(Icons.Phone).Out(out Button firstPhone),
                            Ui.DetailRow(Icons.Phone).Out(out Button secondPhone),
                            Ui.DetailRow(Icons.Mail).Out(out Button email),
                            Ui.DetailRow(Icons.Globe).Out(out Button web),
                            Ui.DetailRow(Icons.Pin).Out(out Button address))
                        .Gap(0).Pad(new(Top: 8))),
                    Ui.SecondaryButton("Abrir el mapa", Icons.Map).Out(out Button map))
                .Pad((0, Metrics.Edge)).Width(360),
                Ui.Column(
                    Ui.Column(
                        Ui.Title("Solicita información"),
                        Ui.Paragraph("Déjanos tus datos y nos pondremos en contacto contigo.").Ink(Palette.Muted))
                    .Gap(4).Pad(new(Bottom: 8)),
                    Ui.DialogBody(UserDataForm.Build(out var form)),
                    Ui.Actions(FormStatus.Line(out var status), Ui.PrimaryButton("Enviar").MinWidth(144).Out(out Button send)))
                .Pad(Metrics.Edge).Card().Grow().Out(out var card))
            .Gap(64).Across(Align.Stretch).Fill(Metrics.Edge).MaxWidth(1120).MaxHeight(570))
        .Named("Contact")
        .With(new LobbyLocationView
        {
            phoneCallMadridButton = firstPhone,
            phoneCallBarcelonaButton = secondPhone,
            emailButton = email,
            webLinkButton = web,
            googleMapsButton = map,
            addressButton = address,
            formUserData = form,
            sendButton = send,
            statusMessage = status,
            formCard = card,
        });
}
