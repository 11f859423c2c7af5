/*
 * Connects a place screen to the model, the state machine and the opener of links. A subclass
 * calls Show from OnRegister with its place, which fills the view and answers the web, phone and
 * back taps; it then adds its own map listeners.
 */
using Kestrova.CoreTech.Extension;

namespace Kestrova.Application.Mediators;

public abstract class PlaceMediator<TView, TProperties> : Mediator
    where TView : PlaceView<TProperties>
    where TProperties : PlaceProperties
{
    [Inject] public required TView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }

    protected void Show(ILocationData? place)
    {
        View.Initialize(place);
        // The web and phone taps use the place passed in here, even if the model has moved on to
        // another meanwhile.
        View.WebTouched.Listen(this, () => Opener.Open(place?.WebUrl));
        View.PhoneTouched.Listen(this, () => Opener.Open(place?.Phone.FormattedPhone()));
        View.BackTouched.Listen(this, GoBack);
    }

    protected override void OnRemove() => View.Dispose();

    void GoBack()
    {
        // Cleared before the transition, so the menu choice is already gone when the previous
        // state is entered.
        ApplicationModel.CurrentMenuOption = null;
        StateMachine.TransitionToState(StateType.Previous_State);
    }
}
