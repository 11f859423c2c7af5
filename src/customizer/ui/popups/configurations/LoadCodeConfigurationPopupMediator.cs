/*
 * Initialises the popup for loading by code and passes the code it dispatches on to
 * loadCodeConfigurationSignal; closing and the end of waiting come from PopupMediator.
 */
using com.kestrova.customizer.view.popup;

namespace com.kestrova.customizer.mediator.popup;

public sealed class LoadCodeConfigurationPopupMediator : PopupMediator<LoadCodeConfigurationPopup>
{
    [Inject] public required LoadCodeConfigurationSignal loadCodeConfigurationSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.loadCodeConfigSignal.Listen(this, loadCodeConfigurationSignal.Dispatch);
    }
}
