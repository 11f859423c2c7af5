/*
 * Opens the popup that each signal asks for, by handing the matching prefab name to
 * CustomizerPopupLayer. The signals for the menu's entries come from CustomizerMainMenuMediator,
 * and placeOrderSignal opens one more popup in the same way. Closing runs through
 * dequeuePopupSignal, and messages through showErrorSignal, which goes straight to the view with
 * its payload. The mediator keeps no state: which popup is open, and which messages lie over it,
 * is known to the layer alone.
 */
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
        newConfigurationPopupOpenedSignal.Listen(this, NewConfiguration);
        saveConfigurationPopupOpenedSignal.Listen(this, SaveConfiguration);
        loadConfigurationPopupOpenedSignal.Listen(this, LoadConfiguration);
        loadCodeConfigurationPopupOpenedSignal.Listen(this, LoadCodeConfiguration);
        // SendEmail only opens the share popup; nothing is sent at this point.
        shareConfigurationPopupOpenedSignal.Listen(this, SendEmail);
        accessClientsPopupOpenedSignal.Listen(this, AccessClients);
        logoutPopupOpenedSignal.Listen(this, Logout);
        // Likewise, PlaceOrder only opens the budget request popup.
        placeOrderSignal.Listen(this, PlaceOrder);
        dequeuePopupSignal.Listen(this, DequeuePopup);
        showErrorSignal.Listen(this, view.ShowError);
    }

    /// <summary>
    /// The view's Dispose is empty, so this frees nothing by itself; open popups are children of
    /// the layer and go with it.
    /// </summary>
    protected override void OnRemove() => view.Dispose();

    /// <summary>
    /// Enqueue loads the popup at once and does not close one already open. The layer then loses
    /// track of the earlier popup, so a dequeue closes just the latest.
    /// </summary>
    void NewConfiguration() => view.Enqueue(NEW_CONFIGURATION_POPUP);

    void SaveConfiguration() => view.Enqueue(SAVE_CONFIGURATION_POPUP);

    void LoadConfiguration() => view.Enqueue(LOAD_CONFIGURATION_POPUP);

    void LoadCodeConfiguration() => view.Enqueue(LOAD_CODE_CONFIGURATION_POPUP);

    void SendEmail() => view.Enqueue(SHARE_CONFIGURATION_POPUP);

    void AccessClients() => view.Enqueue(USER_LOGIN_POPUP);

    void Logout() => view.Enqueue(USER_LOGOUT_POPUP);

    void PlaceOrder() => view.Enqueue(REQUEST_BUDGET_POPUP);

    /// <summary>Closes the open popup; the messages over it stay until they are answered.</summary>
    void DequeuePopup() => view.Dequeue();
}
