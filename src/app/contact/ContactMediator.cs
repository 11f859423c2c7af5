/*
 * Connects the contact panel to the application: it fills the view with the model's contact items
 * and turns a touched button into a popup state or an opened web page. The view reports just the
 * kind of contact, so the web address is looked up in the model at the time of the click.
 */
using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.Application.Mediators.Lobby.Component;

public sealed class ContactMediator : Mediator
{
    [Inject] public required ContactView View { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }

    protected override void OnRegister()
    {
        View.Initialize(ApplicationModel.GetContactItems());
        View.ContactButtonTouched.Listen(this, OnContact);
    }

    protected override void OnRemove() => View.Dispose();

    void OnContact(ContactType type)
    {
        switch (type)
        {
            case ContactType.Phone:
                StateMachine.TransitionToState(StateType.Lobby_PhoneCall);
                break;
            case ContactType.RequestInfo:
                StateMachine.TransitionToState(StateType.Promotion_Contact);
                break;
            case ContactType.BookAppointment:
                StateMachine.TransitionToState(StateType.Promotion_Appointment);
                break;
            // Without OpenWebData in the model the guard fails, no case matches and the click does
            // nothing.
            case ContactType.OpenWeb when ApplicationModel.GetContactData(type) is OpenWebData web:
                Opener.Open(web.Url);
                break;
        }
    }
}
