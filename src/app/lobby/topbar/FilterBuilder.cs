/*
 * Spawns a filter's drop-down and fills it before handing it back, and creates the search button,
 * whose clicks are left to the caller.
 */
namespace Kestrova.Application.Views.Lobby.Component;

public sealed class FilterBuilder(LobbyFilterLibrary library) : IFilterBuilder
{
    public LobbyFilterView BuildFilter(ILobbyFilter filter, SceneObject parent)
    {
        var view = library.DropDown.Spawn<LobbyFilterView>(parent);
        view.Initialize(filter);
        return view;
    }

    public Button BuildSearchButton(SceneObject parent) => PrefabObject.Instantiate<Button>(library.SearchButton, parent);
}
