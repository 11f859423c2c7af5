namespace Kestrova.Application.Views.Lobby.Component;

public interface IFormularyBuilder
{
    /// <summary>An input for each field whose kind has a template.</summary>
    List<FormFieldView> Build(IEnumerable<IFormField> fields, SceneObject parent);
}
