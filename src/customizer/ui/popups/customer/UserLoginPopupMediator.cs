/*
 * Copies the user name and password from the popup's inputs into customizerModel before it
 * dispatches userLoginSignal, because that signal carries neither of them.
 */
using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

public sealed class UserLoginPopupMediator : PopupMediator<UserLoginPopup>
{
    [Inject] public required UserLoginSignal userLoginSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.UserLoginSignal.Listen(this, LogIn);
    }

    void LogIn()
    {
        customizerModel.UserName = view.UserInputText.Text;
        customizerModel.Password = view.PasswordInputText.Text;
        userLoginSignal.Dispatch();
    }
}
