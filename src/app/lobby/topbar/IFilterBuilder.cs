/*
 * Builds the top bar's filter boxes and its search button under a given parent.
 */
namespace Kestrova.Application.Views.Lobby.Component;

public interface IFilterBuilder
{
    LobbyFilterView BuildFilter(ILobbyFilter filter, SceneObject parent);

    Button BuildSearchButton(SceneObject parent);
}
