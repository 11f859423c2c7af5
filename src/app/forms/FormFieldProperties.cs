/*
 * Holds the input and the caption that FormFieldView fills from one form field.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class FormFieldProperties : PrefabBehaviour
{
    public required TextInput InputField { get; init; }
    public required Label Placeholder { get; init; }
}
