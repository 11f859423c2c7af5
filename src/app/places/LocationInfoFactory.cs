namespace Kestrova.Application.Views.Lobby.Component;

public interface ILocationInfoFactory
{
    /// <summary>Null for a kind of row that has no template.</summary>
    SceneObject? Create(LocationInfoType locationInfoType, SceneObject parent);
}

public sealed class LocationInfoFactory(LocationInfoLibrary library) : ILocationInfoFactory
{
    public SceneObject? Create(LocationInfoType locationInfoType, SceneObject parent) =>
        library.GetPrefab(locationInfoType).Spawn<LocationInfoView>(parent)?.Object;
}
