/*
 * Checks the validation of form fields and, apart from it, the address matcher. Each row of the
 * first theory pairs a value with the message expected for it, where null means that the value is
 * accepted.
 */
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.Framework.Extensions;

namespace Kestrova.Tests.Core;

public class FieldValidationTests
{
    /// <summary>
    /// An empty value is refused when the field is required and passes when it is not, but Unknown
    /// accepts null even when required. A malformed address is refused in an optional field too.
    /// </summary>
    [Theory]
    [InlineData(FormFieldType.Name, true, "", "El campo X está vacío.")]
    [InlineData(FormFieldType.Phone, false, "", null)]
    [InlineData(FormFieldType.Unknown, true, null, null)]
    [InlineData(FormFieldType.Email, true, null, "El campo X está vacío.")]
    [InlineData(FormFieldType.Email, false, "", null)]
    [InlineData(FormFieldType.Email, false, "ana", "El campo X no es correcto.")]
    [InlineData(FormFieldType.Email, true, "a@bc.es", null)]
    public void A_refused_value_comes_with_its_message(FormFieldType type, bool required, string? value, string? message)
    {
        var field = new FormField { Placeholder = "X", IsRequired = required };

        // The message counts only on refusal, so an accepted value is turned into null to match
        // its row.
        Assert.Equal(message, field.Validates(type, value, out var said) ? null : said);
    }

    /// <summary>
    /// Several rows sit on either side of a limit: 255 passes as the last number of an IP address
    /// and 256 does not, and an ending of one letter, as in "correo.e", is refused.
    /// </summary>
    [Theory]
    [InlineData("begoña.ruiz@correo.example.com", true)]
    [InlineData("ana@192.168.0.255", true)]
    [InlineData("ana@192.168.0.256", false)]
    [InlineData("ana@b.es", false)]
    [InlineData("ana@localhost", false)]
    [InlineData("ana maría@correo.es", false)]
    [InlineData("ana+casa@correo.es", true)]
    [InlineData("a+b.c@correo.es", true)]
    [InlineData("+@correo.es", false)]
    [InlineData("ana@estudio.online", true)]
    [InlineData("ana@ayto.madrid", true)]
    [InlineData("ana@museu.barcelona", true)]
    [InlineData("ana@correo.e", false)]
    [InlineData("ana@correo.es1", false)]
    [InlineData("ana@1correo.es", false)]
    [InlineData("1@correo.es", false)]
    public void Addresses(string text, bool valid) => Assert.Equal(valid, EmailAddress.IsValid(text));

    // A backtracking matcher would never come back from this one.
    [Fact]
    public void A_long_near_miss_is_refused() =>
        Assert.False(EmailAddress.IsValid($"ana@{string.Concat(Enumerable.Repeat("abcdefghij.", 30))}!"));
}
