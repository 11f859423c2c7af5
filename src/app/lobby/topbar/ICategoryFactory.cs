namespace Kestrova.Application.Views.Lobby.Component;

public interface ICategoryFactory
{
    /// <summary>Null for a kind of category that has no template.</summary>
    LobbyCategoryView? Create(ILobbyCategory category, SceneObject parent);
}
