/*
 * Fills the appointment form with its contact data and leaves posting and closing to
 * LeadFormMediator, which gets the form type and the state through the constructor.
 */
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.Framework.Models.Data;

namespace Kestrova.Application.Mediators.Lobby;

public sealed class BookAppointmentMediator()
    : LeadFormMediator<BookAppointmentView, BookAppointmentProperties>(FormType.BookAppointment, StateType.Promotion_Appointment)
{
    /// <summary>
    /// Contact data of another type becomes null here, and the view then shows the form as
    /// unavailable.
    /// </summary>
    protected override void OnRegister() =>
        View.Initialize(ApplicationModel.GetContactData(ContactType.BookAppointment) as BookAppointmentData);
}
