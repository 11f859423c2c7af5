/*
 * Connects the popups for sharing, logging in, logging out and requesting a budget to the
 * application's signals. Each mediator runs the view's Init and then listens to its request
 * signal. The outgoing signals carry no data, so what the user typed is first stored in
 * customizerModel: the address for sharing, the user name and password for logging in.
 */
using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

public sealed class ShareConfigurationPopupMediator : PopupMediator<ShareConfigurationPopup>
{
    [Inject] public required ShareConfigurationSignal shareConfigurationSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.shareConfigSignal.Listen(this, Share);
    }

    void Share(string address)
    {
        // Set before the dispatch, because a listener gets no address from the signal itself.
        customizerModel.emailToShare = address;
        shareConfigurationSignal.Dispatch();
    }
}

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

public sealed class UserLogoutPopupMediator : PopupMediator<UserLogoutPopup>
{
    [Inject] public required UserLogoutSignal userLogoutSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.UserLogoutSignal.Listen(this, userLogoutSignal.Dispatch);
    }
}

public sealed class RequestBudgetPopupMediator : PopupMediator<RequestBudgetPopup>
{
    [Inject] public required RequestBudgetSignal requestBudgetSignal { get; init; }

    protected override void OnRegister()
    {
        // The legal notice comes from the model's general data; Init translates it and shows it.
        view.Init(customizerModel.General.LegalAdvice);
        view.requestBudgetSignal.Listen(this, requestBudgetSignal.Dispatch);
    }
}
