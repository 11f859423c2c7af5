/*
 * Initialises the logout popup and forwards its UserLogoutSignal to userLogoutSignal; closing is
 * left to PopupMediator.
 */
using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

public sealed class UserLogoutPopupMediator : PopupMediator<UserLogoutPopup>
{
    [Inject] public required UserLogoutSignal userLogoutSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.UserLogoutSignal.Listen(this, userLogoutSignal.Dispatch);
    }
}
