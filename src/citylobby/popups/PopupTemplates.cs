/*
 * Builds the lobby's popups, each on a canvas of its own with a place in the lobby's order. Crm
 * and Message make empty labels and buttons and hand them to a view, whose Init fills them in
 * later. OpenFailure is complete as built: it takes its text as an argument and has no view.
 */
using com.kestrova.view.shared;

namespace com.kestrova.lobby.view;

static class PopupTemplates
{
    /// <summary>
    /// The download button is taken out three times, as button, image and label, because the view
    /// connects its click, tints its background and writes its caption separately.
    /// </summary>
    public static SceneObject Crm() =>
        Ui.Canvas("CRMView", LobbyOrder.Crm,
            Ui.Dialog("Offer",
                Ui.DialogHeader(Ui.Title("Novedades"), Ui.CloseButton().Out(out Button close).Out(out Image closeImage)),
                Ui.DialogBody(Ui.Paragraph().Out(out Label description)),
                Ui.Actions(Ui.SecondaryButton().Out(out Button download).Out(out Image downloadImage).Out(out Label caption))))
        .With(new CRMView
        {
            description = description,
            buttonText = caption,
            downloadButton = download,
            downloadButtonImage = downloadImage,
            closeButton = close,
            closeButtonImage = closeImage,
        });

    /// <summary>Shown when this build is outdated. There is no lobby beneath it, so declining ends the app.</summary>
    public static SceneObject Message() =>
        Ui.Canvas("PopupMessageView", LobbyOrder.Message,
            SharedScreens.UpdateNotice(out var text,
                Ui.QuietButton("Salir").OnClick(Runtime.Quit).Out(out Button left),
                Ui.PrimaryButton(icon: Icons.Download).Out(out Button center),
                Ui.QuietButton("Cerrar la aplicación").OnClick(Runtime.Quit).Out(out Button right)))
        .With(new CanvasGroup())
        .With(new PopupMessageView { text = text, leftButton = left, centerButton = center, rightButton = right });

    /// <summary>
    /// Message is the text to show, already worded for the user. The only button destroys the whole
    /// popup, and ShowOpenFailureCommand puts the result under the context's view.
    /// </summary>
    public static SceneObject OpenFailure(string message)
    {
        // The canvas is made before its content because the button inside needs it for its click
        // handler.
        var popup = Ui.Canvas("OpenFailure", LobbyOrder.Message);
        return popup.Holding(
            Ui.Dialog("Message",
                Ui.Title("Lo sentimos"),
                Ui.DialogBody(Ui.Paragraph(message)),
                Ui.Actions(Ui.PrimaryButton("Aceptar").AnswersBack().OnClick(popup.Destroy))));
    }
}
