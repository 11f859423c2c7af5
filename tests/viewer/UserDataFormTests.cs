/*
 * Fills in a real contact form and reads back its error message, its readiness and its collected
 * values. Each test opens a TestStage before Form builds the view, and the order of the field list
 * gives the inputFields indexes: 0 name, 1 email, 2 phone, 3 comment.
 */
using com.kestrova.model.vo.leads;
using com.kestrova.view.components;

namespace Kestrova.Tests;

public class UserDataFormTests
{
    /// <summary>
    /// The first failing rule gives the message, so in the first row the empty name hides the wrong
    /// email. Email and phone may stay empty, but a phone of one space counts as filled in and
    /// fails, while spaces around nine digits pass.
    /// </summary>
    [Theory]
    [InlineData("", "wrong", "", true, "El campo 'Nombre' es obligatorio.")]
    [InlineData("Ana", "", "", true, "")]
    [InlineData("Ana", "a@correo", "", true, "El correo electrónico no es correcto.")]
    [InlineData("Ana", "ana+obra@estudio.barcelona", "600 123 456", true, "El teléfono no es correcto.")]
    [InlineData("Ana", "", " ", true, "El teléfono no es correcto.")]
    [InlineData("Ana", "", "+34600123456", true, "El teléfono no es correcto.")]
    [InlineData("Ana", "a@correo.es", "600123456", false, "Debes aceptar \nla política de privacidad.")]
    [InlineData("Ana", "a@correo.es", " 600123456 ", true, "")]
    public void The_first_broken_rule_is_named(string name, string email, string phone, bool accepted, string message)
    {
        using var stage = new TestStage();
        var form = Form(useCommentDefaultText: true);

        (form.inputFields[0].Text, form.inputFields[1].Text, form.inputFields[2].Text) = (name, email, phone);
        form.togglePrivacy.IsOn = accepted;

        // Ready must mean exactly that no message is left, so both answers are compared as one
        // pair.
        Assert.Equal((message, message == ""), (form.GetNotReadyToSendMessage(), form.IsReadyToSend()));
    }

    [Theory]
    [InlineData(true, "Hola")]
    [InlineData(false, "")]
    public void Only_the_comment_returns_to_its_default_and_only_when_asked_to(bool useCommentDefaultText, string comment)
    {
        using var stage = new TestStage();
        var form = Form(useCommentDefaultText);
        // The flag governs the comment alone: the name starts with its default text in both rows.
        Assert.Equal(["Anónimo", "", "", comment], form.GetUserData().fields.Select(field => field.value));

        form.inputFields[3].Text = "Otra cosa";
        form.ReInit();

        // ReInit empties the name rather than restoring "Anónimo".
        Assert.Equal(["", "", "", comment], form.GetUserData().fields.Select(field => field.value));
    }

    static FormUserDataView Form(bool useCommentDefaultText)
    {
        UserDataForm.Build(out var form);
        List<UserDataFieldVO> fields =
        [
            new() { id = "name", placeholder = "Nombre", mandatory = true, defaultText = "Anónimo" },
            new() { id = "email" },
            new() { id = "phone" },
            new() { id = "comment", defaultText = "Hola" },
        ];
        form.Init(new() { fields = fields }, useCommentDefaultText);
        return form;
    }
}
