namespace com.kestrova.lobby.view;

/// <summary>For a context that wants to take the popup down itself. The lobby's stays, so the lobby does not bind this.</summary>
public sealed class PopupMessageMediator : Mediator
{
    [Inject] public required PopupMessageView view { get; init; }

    public void HideLoadingPopup()
    {
        Log.Debug("PopupMessageMediator HideLoadingPopup");
        view.Hide();
    }

    protected override void OnRegister() => Log.Debug("PopupMessageMediator OnRegister");
}
