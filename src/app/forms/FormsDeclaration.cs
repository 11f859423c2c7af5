/*
 * Registers the lead forms with the application's screens: the template that each popup state
 * shows, where that state can be used, and the view and mediator that go with each properties
 * type. The list of inputs and the single input get a view but no mediator, since the view above
 * them drives them.
 */
using Kestrova.Application.Mediators.Lobby;

namespace Kestrova.Application.Templates;

/// <summary>The lead forms, each a dialog over the screen it was asked for from.</summary>
sealed class FormsDeclaration : ScreenDeclaration
{
    public override void Declare(Screens screens) => screens
        .Lobby(State.Popup(StateType.Lobby_ComingSoon, FormTemplates.ComingSoon))
        .Everywhere(State.Popup(StateType.Promotion_Contact, FormTemplates.RequestInfo))
        .Everywhere(State.Popup(StateType.Promotion_Appointment, FormTemplates.BookAppointment))
        .Bind<LobbyComingSoonProperties, LobbyComingSoonView, LobbyComingSoonMediator>()
        .Bind<RequestInfoProperties, RequestInfoView, RequestInfoMediator>()
        .Bind<BookAppointmentProperties, BookAppointmentView, BookAppointmentMediator>()
        .Bind<FormularyProperties, FormularyView>()
        .Bind<FormFieldProperties, FormFieldView>();
}
