/*
 * Takes a project from its parsed configuration to its first open screen. Execute checks that a
 * bundle is named, the zip is unpacked or downloaded if there is one, and then the bundle is
 * downloaded. Only when its building is found are the screens created and the first one opened.
 * The command stays retained through all these callbacks, so each way out has to release it: the
 * end of the routine, Fail, the bundle's error, a missing building, or the listeners that
 * ProjectOpening adds.
 */
using System.Collections;
using com.kestrova.lobby.model;
using com.kestrova.lobby.signal;
using com.kestrova.model.assetbundle;
using com.kestrova.model.assets;
using com.kestrova.service;
using com.kestrova.util;
using com.kestrova.view;
using com.kestrova.view.screen;
using static PromotionPrefabNames;

namespace com.kestrova.controller;

/// <summary>Gets the project's pictures and its building, builds the viewer's screens and opens the first one.</summary>
public sealed class CreateAppViewsCommand : Command
{
    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required LobbyModel LobbyModel { get; init; }
    [Inject] public required PrefabsModel prefabsModel { get; init; }
    [Inject] public required AssetBundleModel assetBundleModel { get; init; }
    [Inject] public required IRoutineRunner routineRunner { get; init; }
    [Inject] public required OpenScreenSignal openScreenSignal { get; init; }
    [Inject] public required HideAppPreloaderSignal hideAppPreloaderSignal { get; init; }
    [Inject] public required DownloadAssetBundleService downloadAssetBundleService { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required DownloadZipService downloadZipService { get; init; }
    [Inject] public required UpdatePreloaderSignal updatePreloaderSignal { get; init; }
    [Inject] public required ProjectOpening opening { get; init; }

    public override void Execute()
    {
        Retain();
        // Set before the first download, so that a cancel or a failure of either service releases
        // the command at whatever step it waits. The zip download relies on this for its failures,
        // as DownloadZip adds no listener for them.
        opening.ReleaseWhenAbandoned(this);
        if (string.IsNullOrEmpty(assetBundleModel.assetBundleUrl))
        {
            Fail("The project's configuration names no bundle.");
            return;
        }

        try
        {
            CheckForZip();
        }
        catch (IOException problem)
        {
            Fail($"The project's files cannot be used. {problem.Message}");
        }
    }

    void CheckForZip()
    {
        // UnpackZip runs first, even without an address. If it returns false and zipUrl is empty,
        // the project goes on to its bundle without a zip.
        if (localStorageService.UnpackZip(appModel.zipVersion) || string.IsNullOrEmpty(appModel.zipUrl))
            DownloadAssetBundle();
        else
            DownloadZip();
    }

    void DownloadZip()
    {
        // The listeners are in place before Download is called, so an answer that comes at once is
        // not missed.
        downloadZipService.complete.ListenOnce(this, DownloadZipComplete);
        downloadZipService.update.Listen(this, DownloadZipUpdate);
        downloadZipService.Download(Configuration.UrlOf(appModel.zipUrl), appModel.zipVersion);
    }

    void DownloadZipUpdate(float progress) => updatePreloaderSignal.Dispatch(progress);

    void DownloadZipComplete() => DownloadAssetBundle();

    void DownloadAssetBundle()
    {
        downloadAssetBundleService.complete.ListenOnce(this, downloadAssetBundleComplete);
        // Unlike the failed signal, which ProjectOpening answers by destroying the project as
        // well, this one only releases the command and returns to the lobby with the cause.
        downloadAssetBundleService.error.ListenOnce(this, cause =>
        {
            Release();
            opening.Fail(cause);
        });
        downloadAssetBundleService.update.Listen(this, downloadAssetBundleUpdate);
        downloadAssetBundleService.Download(opening.BundleUrl);
    }

    void downloadAssetBundleUpdate(float progress) => updatePreloaderSignal.Dispatch(progress);

    void downloadAssetBundleComplete()
    {
        // On false, TakeBuilding has already gone back to the lobby and reported the failure, so
        // only the release is left to do.
        if (!opening.TakeBuilding())
        {
            Release();
            return;
        }

        InitViews();
        appModel.currentScreen = ButtonType.NONE;
        // The flag is read and then cleared, so it counts for one opening: if it is true, this
        // project starts at ORBIT_VIEW and the next one at INTRO_VIEW.
        var first = LobbyModel.CustomizerOpened ? ButtonType.ORBIT_VIEW : ButtonType.INTRO_VIEW;
        LobbyModel.CustomizerOpened = false;
        // Stopping the routine is tied to the command's subscriptions, so that a cancel during the
        // wait opens no screen.
        Subscriptions.Add(routineRunner.StartRoutine(WaitAndOpenScreen(first)).Stop);
    }

    void InitViews()
    {
        Create("IntroView", INTRO_VIEW);
        Create("MainMenu", MAIN_MENU);
        Create("PanoramicView", PANORAMIC_VIEW);
        Create("OrbitView", ORBIT_VIEW);
        // The location screen goes inside the canvas's first child, so the LOCATION_CANVAS prefab
        // must keep at least one child, and the right one first.
        var location = Create("ContainerLocation", LOCATION_CANVAS);
        prefabsModel.GetPromotionPrefab("LocationScreen", LOCATION_VIEW, location.Children[0]);
        if (appModel.leadAdquisitionEnabled)
            Create("LeadAdquisitionView", LEAD_ADQUISITION_VIEW);
        Create("TopView", TOP_VIEW);
        Create("FadeHelperView", FADE_HELPER_VIEW).Require<FadeHelperView>().Hide();
        contextView.Holding(new SceneObject("ContextGuardian").With(new ContextGuardianView()));

        SceneObject Create(string name, string path) => prefabsModel.GetPromotionPrefab(name, path, contextView);
    }

    IEnumerator WaitAndOpenScreen(ButtonType screenToOpen)
    {
        yield return Wait.EndOfFrame;
        // While the loading screen still covers the window, so that the building's first frame does not wait for its drawing.
        Rehearsal.Draw(OrbitScreen.model3d);
        // The screen is requested before the overlay is told to hide, and the release comes last
        // because the routine belongs to the command.
        openScreenSignal.Dispatch(screenToOpen, FadeOutTransitionType.FADE_ONLY);
        hideAppPreloaderSignal.Dispatch();
        Release();
    }

    /// <summary>
    /// The reason only reaches the log; the user reads the general text of ProjectOpening.
    /// </summary>
    void Fail(string reason)
    {
        Release();
        opening.Fail(reason);
    }
}
