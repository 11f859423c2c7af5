using static com.kestrova.customizer.configuration.CustomizerPrefabNames;

namespace com.kestrova.customizer.mediator;

public sealed class CustomizerPopupLayerMediator : Mediator
{
    [Inject] public required CustomizerPopupLayer view { get; init; }
    [Inject] public required NewConfigurationPopupOpenedSignal newConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required SaveConfigurationPopupOpenedSignal saveConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required LoadConfigurationPopupOpenedSignal loadConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required LoadCodeConfigurationPopupOpenedSignal loadCodeConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required ShareConfigurationPopupOpenedSignal shareConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required AccessClientsPopupOpenedSignal accessClientsPopupOpenedSignal { get; init; }
    [Inject] public required LogoutPopupOpenedSignal logoutPopupOpenedSignal { get; init; }
    [Inject] public required PlaceOrderSignal placeOrderSignal { get; init; }
    [Inject] public required DequeuePopupSignal dequeuePopupSignal { get; init; }
    [Inject] public required ShowErrorSignal showErrorSignal { get; init; }

    protected override void OnRegister()
    {
        Opens(newConfigurationPopupOpenedSignal, NEW_CONFIGURATION_POPUP);
        Opens(saveConfigurationPopupOpenedSignal, SAVE_CONFIGURATION_POPUP);
        Opens(loadConfigurationPopupOpenedSignal, LOAD_CONFIGURATION_POPUP);
        Opens(loadCodeConfigurationPopupOpenedSignal, LOAD_CODE_CONFIGURATION_POPUP);
        Opens(shareConfigurationPopupOpenedSignal, SHARE_CONFIGURATION_POPUP);
        Opens(accessClientsPopupOpenedSignal, USER_LOGIN_POPUP);
        Opens(logoutPopupOpenedSignal, USER_LOGOUT_POPUP);
        Opens(placeOrderSignal, REQUEST_BUDGET_POPUP);
        dequeuePopupSignal.Listen(this, DequeuePopup);
        showErrorSignal.Listen(this, view.ShowError);
    }

    protected override void OnRemove() => view.Dispose();

    void Opens(Signal opened, string path) => opened.Listen(this, () => view.Enqueue(path));

    /// <summary>Closes the open popup; the messages over it stay until they are answered.</summary>
    void DequeuePopup() => view.Dequeue();
}
