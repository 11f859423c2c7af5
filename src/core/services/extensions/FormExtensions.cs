using Kestrova.CoreTech.DataContracts;

namespace Kestrova.Framework.Extensions;

/// <summary>Checks what was typed into a lead form. A message matters only when the value is refused.</summary>
public static class FormExtensions
{
    public const string MatchEmailPattern = EmailAddress.Pattern;

    public static bool Validates(this IFormField formField, FormFieldType fieldType, string? value, out string errorMessage)
    {
        errorMessage = "";
        return fieldType switch
        {
            FormFieldType.Name or FormFieldType.Surname or FormFieldType.Phone or FormFieldType.Comment =>
                formField.IsNotEmptyField(value, out errorMessage),
            FormFieldType.Email => formField.IsEmailFieldCorrect(value, out errorMessage),
            _ => true,
        };
    }

    public static bool IsNotEmptyField(this IFormField formField, string? value, out string errorMessage)
    {
        var isMissing = formField.IsRequired && string.IsNullOrEmpty(value);
        errorMessage = isMissing ? $"El campo {formField.Placeholder} está vacío." : "";
        return !isMissing;
    }

    /// <summary>An optional field may stay empty; an address typed into it must be one.</summary>
    public static bool IsEmailFieldCorrect(this IFormField formField, string? value, out string errorMessage)
    {
        if (string.IsNullOrEmpty(value))
            return formField.IsNotEmptyField(value, out errorMessage);
        errorMessage = $"El campo {formField.Placeholder} no es correcto.";
        return EmailAddress.IsValid(value);
    }
}
