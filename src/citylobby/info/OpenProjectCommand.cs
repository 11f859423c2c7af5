/*
 * Starts the way from the lobby to the project viewer. Execute notes which project is meant,
 * starts loading the viewer's scene, brings up the loader and then has the lobby destroyed;
 * OpenViewer waits for the scene beside it.
 */
using com.kestrova.lobby.config;
using com.kestrova.model.assets;
using Kestrova.Framework.Models;

namespace com.kestrova.lobby.command;

/// <summary>Hands the selected project to the project viewer: the loader comes up and the lobby's screens go.</summary>
public sealed class OpenProjectCommand : Command
{
    [Inject] public required ProjectVO project { get; init; }
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required PrefabsModel prefabsModel { get; init; }
    [Inject] public required ICustomizerModel customizerModel { get; init; }
    [Inject] public required IRoutineRunner routimeRunner { get; init; }
    [Inject] public required DestroyLobbySignal destroyLobbySignal { get; init; }

    public override void Execute()
    {
        // Thumbs of other types open nothing.
        if (project.type != ProjectThumbType.PROJECT_INFO)
            return;

        // Keeps the command alive past Execute, until OpenViewer releases it once the scene is
        // loaded.
        Retain();
        // The project's id is set in both places before the load starts, so that it is there when
        // the viewer comes up.
        AssetLoader.projectId = project.id;
        customizerModel.SetPromotionId(project.id);
        routimeRunner.StartRoutine(OpenViewer());

        prefabsModel.GetPromotionPrefab(LobbyResources.Loader, PromotionPrefabNames.APP_LOADER_VIEW, contextView);
        destroyLobbySignal.Dispatch();
    }

    IEnumerator OpenViewer()
    {
        // The viewer brings its own.
        contextView.Find(EventSystem.ObjectName)?.Active = false;
        var load = Stage.Load(Configuration.APP_SCENE_NAME, additive: true);
        yield return Wait.Until(() => load.IsDone);
        Release();
    }
}
