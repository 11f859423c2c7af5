using com.kestrova.lobby.signal;
using com.kestrova.service;
using com.kestrova.view.screen;

namespace com.kestrova.controller;

/// <summary>Returns to the city lobby and frees the project's content. Its zip and bundles stay on the device.</summary>
public sealed class BackToLobbyCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required SetLobbyEnabledSignal setLobbyEnabledSignal { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required HideAppPreloaderSignal hideAppPreloaderSignal { get; init; }
    [Inject] public required DownloadAssetBundleService downloadAssetBundleService { get; init; }

    public override void Execute()
    {
        // The project's last picture fades out over the lobby, and nothing of the viewer is left in the frames meanwhile:
        // destroying waits for the end of the frame, and the viewer is switched off at once.
        Crossfade.Begin();
        DataFolder.Tidy(localStorageService.DeleteUnpackedImagesFolder);
        setLobbyEnabledSignal.Dispatch(true);
        contextView.Active = false;
        contextView.Destroy();
        OrbitScreen.model3d?.Destroy();
        RenderSettings.Sky = null;
        downloadAssetBundleService.UnloadBundle(true);

        // The viewer's own scene is still open when the building's never replaced it.
        Stage.Unload(Configuration.APP_SCENE_NAME);
        hideAppPreloaderSignal.Dispatch();
    }
}
