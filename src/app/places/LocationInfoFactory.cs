/*
 * Spawns the row template that the library holds for a kind under the given parent, and yields
 * null when there is none.
 */
namespace Kestrova.Application.Views.Lobby.Component;

public sealed class LocationInfoFactory(LocationInfoLibrary library) : ILocationInfoFactory
{
    public SceneObject? Create(LocationInfoType locationInfoType, SceneObject parent) =>
        library.GetPrefab(locationInfoType).Spawn<LocationInfoView>(parent)?.Object;
}
