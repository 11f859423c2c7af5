/*
 * Builds the popup layer and the dialogs shown on it. A template takes the controls it creates out
 * of the builder calls through out variables, and then attaches a component that holds them.
 * Message is a complete dialog with its ErrorPopup, while Frame, Field and MainAction are pieces
 * for other templates to combine: Frame supplies the header and the purpose line, and its caller
 * attaches the popup component to the result.
 */
using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.view;

static class PopupTemplates
{
    /// <summary>
    /// Shared by Message and Frame, so a change resizes both kinds of dialog.
    /// </summary>
    const float Width = 500;

    // Each dialog dims what lies beneath it, so the layer itself is clear.
    public static SceneObject Layer() =>
        Ui.Group().Named("PopupLayer").Background(Color.Clear).Out(out Image background)
            .With(new CanvasGroup()).With(new CustomizerPopupLayer { background = background });

    /// <summary>
    /// The two buttons get no caption here; each yields both its Button and its Label for
    /// ErrorPopup to hold.
    /// </summary>
    public static SceneObject Message() =>
        Ui.Dialog("Message", Width,
            Ui.DialogHeader(Ui.Title().Literal().Out(out Label title), Ui.CloseButton().Out(out Button close)),
            Ui.DialogBody(Ui.Paragraph().Literal().Ink(Palette.Muted).Pad(new(Bottom: 8)).Out(out Label message)),
            Ui.Actions(
                Ui.QuietButton().Out(out Button cancel).Out(out Label cancelText),
                Ui.PrimaryButton().Out(out Button confirm).Out(out Label confirmText)))
        .With(new ErrorPopup
        {
            Title = title,
            CloseButton = close,
            Message = message,
            ConfirmText = confirmText,
            ConfirmButton = confirm,
            CancelText = cancelText,
            CancelButton = cancel,
        });

    /// <summary>A dialog with a title, a close button and a line that says what it is for.</summary>
    public static SceneObject Frame(string title, string purpose, out Button close, params IEnumerable<SceneObject?> parts) =>
        Ui.Dialog("Popup", Width,
        [
            Ui.Column(
                Ui.DialogHeader(Ui.Title(Translate(title)), Ui.CloseButton().Out(out close)),
                Ui.Text(Translate(purpose), Fonts.Body, Palette.Muted))
            .Gap(0).Pad(new(Bottom: 8)),
            .. parts,
        ]);

    public static SceneObject Field(string caption, out TextInput input, KeyboardKind keyboard = KeyboardKind.Text, int longest = 120)
    {
        var field = Ui.Input(keyboard: keyboard).Out(out input);
        // Out has filled input by now, so the limit can be set on it: 120 unless the caller passes
        // longest.
        input.MaxLength = longest;
        return Ui.Labelled(Translate(caption), field);
    }

    public static SceneObject MainAction(string caption, out Button button) =>
        Ui.Actions(Ui.PrimaryButton(Translate(caption)).Out(out button)).Pad(new(Top: 8));
}
