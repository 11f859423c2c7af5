/*
 * Links the main menu's view to the application's signals. OnRegister wires the view, folds its
 * menu, gives it the login state and only then starts to listen. From there control runs two ways:
 * a press in the view comes in as one of the view's own signals and goes out as an injected one,
 * while the summary and first-room signals come in from outside and change the view.
 * CustomizerPopupLayerMediator answers the popup signals, and CustomizerOptionsMediator those that
 * show and hide the options.
 */
using com.kestrova.signal;
using com.kestrova.view.customizer.mainmenu;

namespace com.kestrova.customizer.mediator;

public sealed class CustomizerMainMenuMediator : Mediator
{
    [Inject] public required CustomizerMainMenuView view { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required NewConfigurationPopupOpenedSignal newConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required SaveConfigurationPopupOpenedSignal saveConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required LoadConfigurationPopupOpenedSignal loadConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required LoadCodeConfigurationPopupOpenedSignal loadCodeConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required ShareConfigurationPopupOpenedSignal shareConfigurationPopupOpenedSignal { get; init; }
    [Inject] public required AccessClientsPopupOpenedSignal accessClientsPopupOpenedSignal { get; init; }
    [Inject] public required LogoutPopupOpenedSignal logoutPopupOpenedSignal { get; init; }
    [Inject] public required CloseCustomizerSignal closeCustomizerSignal { get; init; }
    [Inject] public required DestroyCustomizerSignal destroyCustomizerSignal { get; init; }
    [Inject] public required ShowOptionsMenuSignal showOptionsMenuSignal { get; init; }
    [Inject] public required HideOptionsMenuSignal hideOptionsMenuSignal { get; init; }
    [Inject] public required OpenSummarySignal openSummarySignal { get; init; }
    [Inject] public required CloseSummarySignal closeSummarySignal { get; init; }
    [Inject] public required LoadFirstRoomSignal loadFirstRoomSignal { get; init; }

    /// <summary>
    /// Raises a different signal from ExitApp: this one is destroyCustomizerSignal, while the exit
    /// button raises closeCustomizerSignal.
    /// </summary>
    public void CloseCustomizer() => destroyCustomizerSignal.Dispatch();

    protected override void OnRegister()
    {
        view.Init();
        // The view's flag already says folded, but the canvas group and the entries that depend on
        // the flag follow it only once this has run.
        view.SetMenuVisible(false);
        // With the menu folded this shows neither login entry; the view remembers the state and
        // picks the right entry when the menu unfolds.
        CkeckLoginState();

        view.newConfigurationSignal.Listen(this, NewConfiguration);
        view.saveConfigurationSignal.Listen(this, SaveConfiguration);
        view.loadConfigurationSignal.Listen(this, LoadConfiguration);
        view.loadCodeConfigurationSignal.Listen(this, LoadCodeConfiguration);
        view.shareConfigurationSignal.Listen(this, ShareConfiguration);
        view.accessClientsSignal.Listen(this, AccessClients);
        view.LogoutSignal.Listen(this, Logout);
        view.ExitAppSignal.Listen(this, ExitApp);
        view.SetOptionsMenuVisible.Listen(this, SetOptionsMenuVisible);
        openSummarySignal.Listen(this, view.OnOpenedSummary);
        closeSummarySignal.Listen(this, view.OnClosedSummary);
        // The view holds a copy of the login state, so it is read again from the model when the
        // first room loads.
        loadFirstRoomSignal.Listen(this, CkeckLoginState);
    }

    void NewConfiguration() => newConfigurationPopupOpenedSignal.Dispatch();

    void SaveConfiguration() => saveConfigurationPopupOpenedSignal.Dispatch();

    void LoadConfiguration() => loadConfigurationPopupOpenedSignal.Dispatch();

    void LoadCodeConfiguration() => loadCodeConfigurationPopupOpenedSignal.Dispatch();

    void ShareConfiguration() => shareConfigurationPopupOpenedSignal.Dispatch();

    void AccessClients() => accessClientsPopupOpenedSignal.Dispatch();

    void Logout() => logoutPopupOpenedSignal.Dispatch();

    void ExitApp() => closeCustomizerSignal.Dispatch();

    void SetOptionsMenuVisible(bool isVisible)
    {
        // The view sends one flag, but the options screen listens to two separate signals.
        if (isVisible)
            showOptionsMenuSignal.Dispatch();
        else
            hideOptionsMenuSignal.Dispatch();
    }

    void CkeckLoginState() => view.SetLoginState(customizerModel.General.IsLoggedIn);
}
