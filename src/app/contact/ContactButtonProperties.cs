/*
 * Hands ContactButtonView the parts of a spawned button, which ContactTemplates.Way fills in.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class ContactButtonProperties : PrefabBehaviour
{
    public required Graphic Image { get; init; }
    public required Label Text { get; init; }
    public required Button Button { get; init; }
}
