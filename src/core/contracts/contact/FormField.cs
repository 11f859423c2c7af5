/*
 * Turns one JSON object into an input of a lead form. FormContactData creates one for each element
 * of its "fields" list, and Read then fills it, translating the type's text into an enum member
 * and copying the rest.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IFormField"/>
public sealed class FormField : IFormField, IReadableRecord
{
    public const string TypeKey = "type";
    public const string PlaceholderKey = "placeholder";
    public const string TextKey = "text";
    public const string IsRequiredKey = "is_required";
    /// <summary>
    /// From here on the constants are values that may stand under "type", not keys of the object.
    /// </summary>
    public const string NameTypeKey = "name";
    public const string SurnameTypeKey = "surname";
    public const string EmailTypeKey = "email";
    public const string PhoneTypeKey = "phone";
    public const string CommentTypeKey = "comment";

    public FormFieldType Type { get; set; }
    public string? Placeholder { get; set; }
    public string? Text { get; set; }
    public bool IsRequired { get; set; }

    public void Read(TypedNode value)
    {
        // The match is exact, so "email" gives Email, while "Email", an unlisted word or an absent
        // type gives Unknown and the field stays in the list.
        Type = value.ReadText(TypeKey) switch
        {
            NameTypeKey => FormFieldType.Name,
            SurnameTypeKey => FormFieldType.Surname,
            EmailTypeKey => FormFieldType.Email,
            PhoneTypeKey => FormFieldType.Phone,
            CommentTypeKey => FormFieldType.Comment,
            _ => FormFieldType.Unknown,
        };
        Placeholder = value.ReadText(PlaceholderKey);
        Text = value.ReadText(TextKey);
        // An absent key reads as false, so a field is optional unless the document says otherwise.
        IsRequired = value.ReadBool(IsRequiredKey);
    }
}
