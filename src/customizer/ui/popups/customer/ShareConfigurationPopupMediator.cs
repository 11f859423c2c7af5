/*
 * Stores the address from the popup in customizerModel and only then dispatches
 * shareConfigurationSignal, which carries no data, so the order of the two steps matters.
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
        customizerModel.emailToShare = address;
        shareConfigurationSignal.Dispatch();
    }
}
