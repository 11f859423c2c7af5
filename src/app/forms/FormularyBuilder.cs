/*
 * Makes the inputs of a form by spawning, for each field, the template that the library gives for
 * its kind.
 */
namespace Kestrova.Application.Views.Lobby.Component;

public sealed class FormularyBuilder(FormularyLibrary library) : IFormularyBuilder
{
    /// <summary>
    /// OfType drops the nulls that come from kinds without a template, and the other inputs keep
    /// the order of the fields.
    /// </summary>
    public List<FormFieldView> Build(IEnumerable<IFormField> fields, SceneObject parent) =>
        [.. fields.Select(field => Build(field, parent)).OfType<FormFieldView>()];

    FormFieldView? Build(IFormField field, SceneObject parent)
    {
        var view = library.GetPrefab(field.Type).Spawn<FormFieldView>(parent);
        view?.Initialize(field);
        return view;
    }
}
