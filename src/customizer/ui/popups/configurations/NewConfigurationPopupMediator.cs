/*
 * Initialises the confirmation popup and forwards its newConfigSignal to newConfigurationSignal;
 * PopupMediator supplies closing and the end of waiting.
 */
using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

public sealed class NewConfigurationPopupMediator : PopupMediator<NewConfigurationPopup>
{
    [Inject] public required NewConfigurationSignal newConfigurationSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.newConfigSignal.Listen(this, newConfigurationSignal.Dispatch);
    }
}
