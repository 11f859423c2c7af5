/*
 * Starts the social panel's view and passes its wish to close on to the shared signal, at which
 * the header folds the panel.
 */
using com.kestrova.lobby.view;

namespace com.kestrova.view.mediator;

public sealed class SocialPanelMediator : Mediator
{
    [Inject] public required SocialPanelView view { get; init; }
    [Inject] public required CloseSocialPanelSignal closeSocialPanelSignal { get; init; }

    public void CloseSocialPanel() => closeSocialPanelSignal.Dispatch();

    protected override void OnRegister()
    {
        view.Init();
        view.closeSocialPanelSignal.Listen(this, CloseSocialPanel);
    }
}
