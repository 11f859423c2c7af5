using Kestrova.Framework.Extensions;

namespace Kestrova.Application.Views.Lobby.Component;

/// <summary>One input of a lead form.</summary>
public sealed class FormFieldView : PropertiesView<FormFieldProperties>
{
    IFormField formField = null!;

    /// <summary>Raised when an edit ends.</summary>
    public Signal InputChanged { get; } = new();

    public string Key => formField.Type.ToString();

    public string Value => Prefab.InputField.Text;

    public void Initialize(IFormField field)
    {
        formField = field;
        Prefab.Placeholder.Text = field.Placeholder;
        Prefab.InputField.Text = field.Text;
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

public interface IFormularyBuilder
{
    /// <summary>An input for each field whose kind has a template.</summary>
    List<FormFieldView> Build(IEnumerable<IFormField> fields, SceneObject parent);
}

public sealed class FormularyBuilder(FormularyLibrary library) : IFormularyBuilder
{
    public List<FormFieldView> Build(IEnumerable<IFormField> fields, SceneObject parent) =>
        [.. fields.Select(field => Build(field, parent)).OfType<FormFieldView>()];

    FormFieldView? Build(IFormField field, SceneObject parent)
    {
        var view = library.GetPrefab(field.Type).Spawn<FormFieldView>(parent);
        view?.Initialize(field);
        return view;
    }
}
