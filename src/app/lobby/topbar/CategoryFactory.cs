/*
 * Spawns the template that matches a category's type and initializes the view, passing on null
 * when there is none.
 */
namespace Kestrova.Application.Views.Lobby.Component;

public sealed class CategoryFactory(LobbyCategoryLibrary library) : ICategoryFactory
{
    public LobbyCategoryView? Create(ILobbyCategory category, SceneObject parent)
    {
        var view = library.GetPrefab(category.Type).Spawn<LobbyCategoryView>(parent);
        view?.Initialize(category);
        return view;
    }
}
