namespace Kestrova.Application.Views.Lobby;

/// <summary>The inputs of a lead form, as the server's field list asks for them.</summary>
public sealed class FormularyView : PropertiesView<FormularyProperties>
{
    List<FormFieldView> formFieldViews = [];

    public Signal FormChanged { get; } = new();

    public bool IsEmpty => formFieldViews.Count == 0;

    public void Populate(IEnumerable<IFormField> formFields)
    {
        var formularyBuilder = new FormularyBuilder(Prefab.FormularyLibrary);
        formFieldViews = formularyBuilder.Build(formFields, Prefab.ContainerForm);
        formFieldViews.ForEach(input => input.InputChanged.Listen(FormChanged.Dispatch));
    }

    /// <summary>Marks the first input that refuses its value, and only that one.</summary>
    /// <param name="message">That of the first input that refuses its value.</param>
    public bool IsValid(out string message)
    {
        var (valid, problem) = (true, "");
        foreach (var input in formFieldViews)
        {
            var refuses = valid && !input.Validates(out problem);
            input.Prefab.InputField.IsInvalid = refuses;
            valid &= !refuses;
        }
        message = valid ? "" : problem;
        return valid;
    }

    /// <summary>The texts as typed, by kind of field. Of two inputs of one kind the later counts.</summary>
    public Dictionary<string, string> GetFormData()
    {
        Dictionary<string, string> data = [];
        foreach (var input in formFieldViews)
            data[input.Key.ToLowerInvariant()] = input.Value;
        return data;
    }

    public void Dispose()
    {
        formFieldViews.ForEach(input => input.Dispose());
        formFieldViews.Clear();
    }
}
