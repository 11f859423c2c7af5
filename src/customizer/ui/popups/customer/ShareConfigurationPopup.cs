/*
 * Checks a typed e-mail address and dispatches it on shareConfigSignal. Init wires the buttons and
 * clears the error; Share either marks the input as invalid and stops, or begins the wait for an
 * answer and then sends the address.
 */
using Kestrova.Framework.Extensions;

namespace com.kestrova.customizer.view.popup;

/// <summary>Asks for the e-mail address to which the configuration is sent.</summary>
public sealed class ShareConfigurationPopup : Popup
{
    public const string MatchEmailPattern = EmailAddress.Pattern;

    public required Button closeButton { get; init; }
    public required Button shareButton { get; init; }
    public required TextInput inputText { get; init; }
    public required Label errorText { get; init; }

    public Image CloseButtonBackgroundImage => closeButton.Backing();
    public Image ShareButtonBackgroundImage => shareButton.Backing();

    public Signal<string> shareConfigSignal { get; } = new();

    public void Init()
    {
        Wire(closeButton, shareButton, Share);
        errorText.Text = "";
    }

    void Share()
    {
        // The check comes before AwaitAnswer, so a malformed address starts no wait and the user
        // can correct it.
        if (!EmailAddress.IsValid(inputText.Text))
        {
            errorText.Text = "Formato del correo incorrecto.";
            inputText.IsInvalid = true;
            return;
        }
        AwaitAnswer(shareButton, shareButton, closeButton);
        shareConfigSignal.Dispatch(inputText.Text);
    }
}
