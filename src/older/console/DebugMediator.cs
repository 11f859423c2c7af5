/*
 * Connects the console's view to local storage and to the signal for typed commands. Registering
 * subscribes to the view's signals and then initialises the view with the stored price switch.
 * After that, a save in the view arrives here as two signals, the switch first and the command
 * line second, and each is passed on separately.
 */
using com.kestrova.lobby.model;
using com.kestrova.model;
using com.kestrova.service;
using com.kestrova.signal;

public sealed class DebugMediator : Mediator
{
    [Inject] public required DebugView view { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required DebugCommandExecutedSignal debugCommandExecutedSignal { get; init; }

    protected override void OnRegister()
    {
        view.priceConfigChangedSignal.Listen(this, PriceConfigChanged);
        view.commandExecutedSignal.Listen(this, CommandExecuted);
        view.closeSignal.ListenOnce(this, CloseView);
        view.clearLocalStorageSignal.Listen(this, ClearLocalStorage);
        // Comes last because Init hooks up the buttons, so the listeners are already in place when
        // a click raises a signal.
        view.Init(localStorageService.GetPriceConfigEnabled());
    }

    void PriceConfigChanged(bool isPriceConfigEnabled) => localStorageService.SavePriceConfigEnabled(isPriceConfigEnabled);

    void CommandExecuted(string commandString) => debugCommandExecutedSignal.Dispatch(commandString);

    void CloseView() => view.Object.Destroy();

    void ClearLocalStorage()
    {
        // With no project selected there is no id to delete by, so the request does nothing.
        if (lobbyModel.selectedProject is { } project)
            localStorageService.RemoveProject(project.id);
    }
}
