/*
 * Chooses an input template by kind of field. A kind without one gives null, and FormularyBuilder
 * then leaves the field out.
 */
namespace Kestrova.Application.Libraries;

public sealed record FormularyLibrary(Template SmallInputPrefab, Template LargeInputPrefab)
{
    public Template? GetPrefab(FormFieldType type) => type switch
    {
        FormFieldType.Name or FormFieldType.Surname or FormFieldType.Email or FormFieldType.Phone => SmallInputPrefab,
        FormFieldType.Comment => LargeInputPrefab,
        _ => null,
    };
}
