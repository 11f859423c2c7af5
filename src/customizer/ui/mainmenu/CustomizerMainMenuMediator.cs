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

    public void CloseCustomizer() => destroyCustomizerSignal.Dispatch();

    protected override void OnRegister()
    {
        view.Init();
        view.SetMenuVisible(false);
        CkeckLoginState();

        view.newConfigurationSignal.Listen(this, newConfigurationPopupOpenedSignal.Dispatch);
        view.saveConfigurationSignal.Listen(this, saveConfigurationPopupOpenedSignal.Dispatch);
        view.loadConfigurationSignal.Listen(this, loadConfigurationPopupOpenedSignal.Dispatch);
        view.loadCodeConfigurationSignal.Listen(this, loadCodeConfigurationPopupOpenedSignal.Dispatch);
        view.shareConfigurationSignal.Listen(this, shareConfigurationPopupOpenedSignal.Dispatch);
        view.accessClientsSignal.Listen(this, accessClientsPopupOpenedSignal.Dispatch);
        view.LogoutSignal.Listen(this, logoutPopupOpenedSignal.Dispatch);
        view.ExitAppSignal.Listen(this, closeCustomizerSignal.Dispatch);
        view.SetOptionsMenuVisible.Listen(this, SetOptionsMenuVisible);
        openSummarySignal.Listen(this, view.OnOpenedSummary);
        closeSummarySignal.Listen(this, view.OnClosedSummary);
        loadFirstRoomSignal.Listen(this, CkeckLoginState);
    }

    void SetOptionsMenuVisible(bool isVisible)
    {
        if (isVisible)
            showOptionsMenuSignal.Dispatch();
        else
            hideOptionsMenuSignal.Dispatch();
    }

    void CkeckLoginState() => view.SetLoginState(customizerModel.General.IsLoggedIn);
}
