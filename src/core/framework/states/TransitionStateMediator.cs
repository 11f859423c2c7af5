using Kestrova.Framework.Models.Types;

namespace Kestrova.Framework.StateMachine;

/// <summary>The base of a promotion screen's mediator: it passes on the touches of the template's transition triggers.</summary>
public abstract class TransitionStateMediator : Mediator
{
    [Inject] public required TransitionTriggered TransitionTriggered { get; init; }

    /// <summary>Called when a transition keeps this screen because the new state lists it too.</summary>
    public virtual void OnEnterState() { }

    protected override void OnBeforeRegister()
    {
        foreach (var trigger in Object.AllBelow<TransitionTrigger>(includeInactive: true))
            trigger.Touched.Listen(this, TransitionTriggered.Dispatch);
    }
}
