/*
 * Lets the behaviour factory find property holders and attach their views.
 */
namespace Larkspire.Framework;

public interface IPrefabBehaviour
{
    string Name { get; }

    SceneObject gameObject { get; }
}
