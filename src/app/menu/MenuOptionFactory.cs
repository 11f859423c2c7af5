/*
 * Spawns the template that the library picks and initializes the view before returning it, so the
 * caller can select it at once.
 */
namespace Kestrova.Application.Views.Menu.Component;

public sealed class MenuOptionFactory(MenuOptionLibrary library) : IMenuOptionFactory
{
    public MenuOptionView Create(IMenuOption menuOption, bool isSubMenu, SceneObject parent)
    {
        var view = library.GetPrefab(menuOption, isSubMenu).Spawn<MenuOptionView>(parent);
        view.Initialize(menuOption);
        return view;
    }
}
