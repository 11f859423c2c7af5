namespace Kestrova.Framework.Models.Types;

/// <summary>Makes the button on its object lead to a state, through the screen's <c>TransitionStateMediator</c>.</summary>
public sealed class TransitionTrigger : Behaviour
{
    public StateType DestinationState { get; set; }

    public TransitionType TransitionType { get; set; }

    public Signal<StateType, TransitionType> Touched { get; } = new();

    protected override void OnCreate() => Object.Get<Button>()?.Clicked += () => Touched.Dispatch(DestinationState, TransitionType);
}
