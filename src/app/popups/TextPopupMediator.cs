/*
 * Connects a text popup to the state machine: closing returns to the previous state, and removal
 * disposes the view.
 */
namespace Kestrova.Application.Mediators.Lobby.Component;

public abstract class TextPopupMediator<TView, TProperties> : Mediator
    where TView : TextPopupView<TProperties>
    where TProperties : TextPopupProperties
{
    [Inject] public required TView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }

    /// <summary>
    /// Subclasses supply the text in OnRegister; as the listener is added here, they need not call
    /// the base.
    /// </summary>
    protected override void OnBeforeRegister() => View.Closed.Listen(this, () => StateMachine.TransitionToState(StateType.Previous_State));

    protected override void OnRemove() => View.Dispose();
}
