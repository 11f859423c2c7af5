/*
 * Dispatches UserLogoutSignal when the logout button is pressed, after the call to AwaitAnswer has
 * started the wait. Init also empties the error label, so the popup starts without a message.
 */
namespace com.kestrova.customizer.view.popup;

/// <summary>Asks before the customer is logged out.</summary>
public sealed class UserLogoutPopup : Popup
{
    public required Button CloseButton { get; init; }
    public required Button LogoutButton { get; init; }
    public required Label ErrorText { get; init; }

    public Image CloseButtonBackgroundImage => CloseButton.Backing();
    public Image LogoutButtonBackgroundImage => LogoutButton.Backing();

    public Signal UserLogoutSignal { get; } = new();

    public void Init()
    {
        ErrorText.Show("");
        Wire(CloseButton, LogoutButton, () =>
        {
            AwaitAnswer(LogoutButton, LogoutButton);
            UserLogoutSignal.Dispatch();
        });
    }
}
