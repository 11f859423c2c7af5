/*
 * Passes the appointment data to the shared Populate, which treats null as a form without fields.
 */
using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.Application.Views.Lobby;

public sealed class BookAppointmentView : LeadFormView<BookAppointmentProperties>
{
    public void Initialize(BookAppointmentData? data) => Populate(data);
}
