/*
 * Makes the view of a menu option; isSubMenu marks an inner entry.
 */
namespace Kestrova.Application.Views.Menu.Component;

public interface IMenuOptionFactory
{
    MenuOptionView Create(IMenuOption menuOption, bool isSubMenu, SceneObject parent);
}
