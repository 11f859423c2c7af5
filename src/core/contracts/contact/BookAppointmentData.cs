/*
 * Marks a lead form as an appointment booking; its base reads the fields.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

public sealed class BookAppointmentData() : FormContactData(ContactType.BookAppointment)
{
    public const string TypeId = "book_appointment";
}
