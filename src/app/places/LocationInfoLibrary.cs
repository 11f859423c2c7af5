/*
 * Holds one row template per kind of detail and picks by LocationInfoType; a kind outside the four
 * gives null rather than an exception.
 */
namespace Kestrova.Application.Libraries;

public sealed record LocationInfoLibrary(Template Phone, Template Address, Template Email, Template Web)
{
    public Template? GetPrefab(LocationInfoType type) => type switch
    {
        LocationInfoType.Address => Address,
        LocationInfoType.Email => Email,
        LocationInfoType.Phone => Phone,
        LocationInfoType.Web => Web,
        _ => null,
    };
}
