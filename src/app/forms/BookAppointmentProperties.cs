/*
 * Gives the appointment form a properties type of its own, by which FormsDeclaration binds its
 * view and mediator.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class BookAppointmentProperties : LeadFormProperties;
