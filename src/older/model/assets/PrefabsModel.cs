using com.kestrova.lobby.model;

namespace com.kestrova.model.assets;

/// <summary>Makes the project viewer's screens from the selected project's templates.</summary>
public sealed class PrefabsModel
{
    [Inject] public required LobbyModel lobbyModel { get; init; }

    /// <summary>Without a parent the new object becomes a root of the current scene.</summary>
    /// <param name="prefabPath">One of <see cref="PromotionPrefabNames"/>.</param>
    public SceneObject GetPromotionPrefab(string? prefabName, string prefabPath, SceneObject? parent = null)
    {
        var project = lobbyModel.selectedProject ?? throw new InvalidOperationException("No project is selected.");
        var instance = ResourceCatalog.Template($"{project.id}/{prefabPath}").Instantiate(parent);
        instance.Name = prefabName ?? "";
        return instance;
    }
}
