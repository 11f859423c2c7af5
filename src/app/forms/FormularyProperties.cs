/*
 * Gives FormularyView the container for its inputs and the library of templates to build them
 * from.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class FormularyProperties : PrefabBehaviour
{
    public required SceneObject ContainerForm { get; init; }
    public required FormularyLibrary FormularyLibrary { get; init; }
}
