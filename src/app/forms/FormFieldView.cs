/*
 * Shows one form field in a text input and checks what is typed against that field's own rule.
 * Initialize must run first, because Key and Validates read the field that it stores.
 */
using Kestrova.Framework.Extensions;

namespace Kestrova.Application.Views.Lobby.Component;

/// <summary>One input of a lead form.</summary>
public sealed class FormFieldView : PropertiesView<FormFieldProperties>
{
    IFormField formField = null!;

    /// <summary>Raised when an edit ends.</summary>
    public Signal InputChanged { get; } = new();

    /// <summary>
    /// The enum's name, such as Email, which FormularyView turns into email as the key of the
    /// posted data.
    /// </summary>
    public string Key => formField.Type.ToString();

    public string Value => Prefab.InputField.Text;

    public void Initialize(IFormField field)
    {
        formField = field;
        Prefab.Placeholder.Text = field.Placeholder;
        Prefab.InputField.Text = field.Text;
        // A field that accepts an empty text is optional, and the input says so itself; the
        // field's own placeholder goes to the caption instead.
        Prefab.InputField.Placeholder = field.Validates(field.Type, "", out _) ? "Opcional" : "";
        Prefab.InputField.Keyboard = field.Type switch
        {
            FormFieldType.Email => KeyboardKind.Email,
            FormFieldType.Phone => KeyboardKind.Phone,
            _ => KeyboardKind.Text,
        };
        Prefab.InputField.EditEnded += _ => InputChanged.Dispatch();
    }

    public bool Validates(out string message) => formField.Validates(formField.Type, Value, out message);

    public void Dispose() => Prefab.InputField.ClearListeners();
}
