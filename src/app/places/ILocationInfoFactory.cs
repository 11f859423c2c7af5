namespace Kestrova.Application.Views.Lobby.Component;

public interface ILocationInfoFactory
{
    /// <summary>Null for a kind of row that has no template.</summary>
    SceneObject? Create(LocationInfoType locationInfoType, SceneObject parent);
}
