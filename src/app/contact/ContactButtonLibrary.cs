/*
 * Picks the button template for a kind of contact. A new ContactType yields null, and so no
 * button, until it gets a case here.
 */
namespace Kestrova.Application.Libraries;

public sealed record ContactButtonLibrary(Template CallButton, Template RequestInfoButton, Template BookAppointmentButton, Template OpenWeb)
{
    public Template? GetPrefab(ContactType type) => type switch
    {
        ContactType.Phone => CallButton,
        ContactType.RequestInfo => RequestInfoButton,
        ContactType.BookAppointment => BookAppointmentButton,
        ContactType.OpenWeb => OpenWeb,
        _ => null,
    };
}
