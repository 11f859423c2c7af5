/*
 * Passes a triggered transition on to the state machine: the destination state arrives by
 * injection, and Execute hands it over unchanged, without checking it first.
 */
using Kestrova.Framework.Models.Types;
using Kestrova.Framework.StateMachine;

namespace Kestrova.Framework.Commands;

public sealed class TransitionTriggeredCommand : Command
{
    [Inject] public required StateType DestinationState { get; init; }
    [Inject] public required TransitionType TransitionType { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }

    public override void Execute() => StateMachine.TransitionToState(DestinationState);
}
