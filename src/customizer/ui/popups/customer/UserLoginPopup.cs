/*
 * Collects a user name and a password and signals a login request without passing them along; the
 * mediator reads them from the inputs. Changes of text, the start of a wait and its end all lead
 * to UpdateLoginButton, which works out whether the button can be used.
 */
namespace com.kestrova.customizer.view.popup;

/// <summary>Asks a customer for user name and password.</summary>
public sealed class UserLoginPopup : Popup
{
    public required Button CloseButton { get; init; }
    public required Button LoginButton { get; init; }
    public required TextInput UserInputText { get; init; }
    public required TextInput PasswordInputText { get; init; }
    public required Label ErrorText { get; init; }

    public Image CloseButtonBackgroundImage => CloseButton.Backing();
    public Image LoginButtonBackgroundImage => LoginButton.Backing();

    public Signal UserLoginSignal { get; } = new();

    public void Init()
    {
        Wire(CloseButton, LoginButton, () =>
        {
            AwaitAnswer(LoginButton);
            // Has to follow AwaitAnswer, because the result depends on IsAwaitingAnswer.
            UpdateLoginButton();
            UserLoginSignal.Dispatch();
        });
        UserInputText.Text = PasswordInputText.Text = "";
        ErrorText.Show("");
        UserInputText.Changed += _ => UpdateLoginButton();
        PasswordInputText.Changed += _ => UpdateLoginButton();
        UpdateLoginButton();
    }

    public override void StopWaiting()
    {
        base.StopWaiting();
        UpdateLoginButton();
    }

    /// <summary>
    /// Typing during a wait does not turn the button on again, as IsAwaitingAnswer is part of the
    /// condition.
    /// </summary>
    void UpdateLoginButton() => LoginButton.Interactable = !IsAwaitingAnswer && UserInputText.Text != "" && PasswordInputText.Text != "";
}
