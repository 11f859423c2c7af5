/*
 * Builds the dialogs that show one text, and the dialog for a failure. The three text popups share
 * TextPopup, which returns the dialog and hands out its title, message and close button; each
 * template stores these in its own properties type, by which its view is bound. The message starts
 * as the notice for a missing text, and the view replaces it only when there is one to show.
 */
namespace Kestrova.Application.Templates;

static class PopupTemplates
{
    const float Narrow = 440;
    const string NoText = "Este texto no está disponible.";

    public static readonly Template PhoneCall = new("View_PhoneCall", () =>
        TextPopup("Llamada", "No hay ningún teléfono de contacto.", Narrow, out var title, out var message, out var close)
            .With(new PhoneCallProperties { Title = title, Message = message, CloseButton = close }));

    public static readonly Template LegalAdvice = new("View_LegalAdvice", () =>
        TextPopup("Aviso legal", NoText, Metrics.DialogWidth, out var title, out var message, out var close)
            .With(new LegalAdviceProperties { Title = title, Message = message, CloseButton = close }));

    /// <summary>
    /// Serves two states, PrivacyPolicy and DataProtection, so both show the same text.
    /// </summary>
    public static readonly Template PrivacyPolicy = new("View_PrivacyPolicy", () =>
        TextPopup("Política de privacidad", NoText, Metrics.DialogWidth, out var title, out var message, out var close)
            .With(new PrivacyPolicyProperties { Title = title, Message = message, CloseButton = close }));

    /// <summary>Says what went wrong, and offers to try again. It belongs to no state, and removes itself.</summary>
    public static SceneObject Failure(string message, Action retry)
    {
        var dialog = Ui.Dialog("Failure", Narrow,
            Ui.Title("Algo no ha ido bien"),
            Ui.Paragraph(message),
            Ui.Actions(
                Ui.QuietButton("Aceptar").AnswersBack().Out(out var close),
                Ui.PrimaryButton("Reintentar", Icons.Refresh).Out(out var again)));
        close.OnClick(dialog.Destroy);
        again.OnClick(() =>
        {
            // Destroyed before the retry, so that a retry that fails at once can raise a new
            // dialog without this one still there.
            dialog.Destroy();
            retry();
        });
        return dialog;
    }

    /// <summary>
    /// RichTextLinkBehaviour has to sit on the paragraph's own object, because it looks for the
    /// Label there when tapped.
    /// </summary>
    static SceneObject TextPopup(string heading, string whenEmpty, float width, out Label title, out Label message, out Button close) =>
        Ui.Dialog("Popup", width,
            Ui.DialogHeader(Ui.Title(heading).Out(out title), Ui.CloseButton().Out(out close)),
            Ui.DialogBody(Ui.Paragraph(whenEmpty).Out(out message).With(new RichTextLinkBehaviour())));
}
