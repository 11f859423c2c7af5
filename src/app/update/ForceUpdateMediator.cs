/*
 * Fills the update notice from the configuration and acts on its two signals: Close moves the
 * state machine to the main lobby, while Download opens the store address and leaves the state as
 * it is.
 */
namespace Kestrova.Application.Mediators.Lobby;

public sealed class ForceUpdateMediator : Mediator
{
    [Inject] public required ForceUpdateView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }

    protected override void OnRegister()
    {
        // Only a configuration can have expired, so there is one.
        var config = ApplicationModel.AppConfig!;
        View.Initialize(config);
        View.Close.Listen(this, () => StateMachine.TransitionToState(StateType.Lobby_Main));
        View.Download.Listen(this, () => Opener.Open(config.StoreUrl));
    }

    protected override void OnRemove() => View.Dispose();
}
