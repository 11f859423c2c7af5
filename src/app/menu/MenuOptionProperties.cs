/*
 * Holds what MenuOptionView switches: the marker for plain entries, plus and minus for those with
 * a submenu.
 */
namespace AppAssetsCode.Properties.Menu;

public sealed class MenuOptionProperties : PrefabBehaviour
{
    public required Button Button { get; init; }
    public required Image MarkerSelected { get; init; }
    public required SceneObject PlusImage { get; init; }
    public required SceneObject MinusImage { get; init; }
    public required Label Title { get; init; }
}
