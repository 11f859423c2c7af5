using System.Collections;
using com.kestrova.lobby.signal;
using com.kestrova.model.assetbundle;
using com.kestrova.model.vo.axonometric;
using com.kestrova.service;
using com.kestrova.service.assets;
using com.kestrova.service.axonometrics;
using com.kestrova.view.axonometric;

namespace com.kestrova.view.mediator.axonometric;

/// <summary>Loads the selected axonometric model from the device, fetching it first when it is not there.</summary>
public sealed class AxonometricContainerMediator() : ScreenMediator(ButtonType.AXONOMETRIC)
{
    const float LoadDelay = 0.3f;
    const string FailureText = "No se ha podido cargar el plano.";

    /// <summary>What one load listens to. The services are not the screen's alone, so it listens only while it waits.</summary>
    readonly Loading loading = new();

    OrbitPanCamera _orbitPanCamera = null!;
    AxonometricVO _currentAxo = new();
    bool wasFetched;

    [Inject] public required AxonometricContainer view { get; init; }
    [Inject] public required IAppModel appModel { get; init; }
    [Inject] public required AssetBundleModel assetBundleModel { get; init; }
    [Inject] public required LoadBundleService loadBundleService { get; init; }
    [Inject] public required DownloadAxoBundlesService downloadAxoBundlesService { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }

    protected override void OnRegister()
    {
        view.Init();
        view.backButtonTouched.Listen(this, BackButtonHandler);
        view.menuOptionSelectedSignal.Listen(this, MenuOptionSelected);
        view.Object.Out(out _orbitPanCamera);
        view.DisableCameraDragCam();
    }

    protected override void OnRemove() => StopLoading();

    protected override void OnShow()
    {
        view.Show();
        OpenSelectedAxo();
    }

    // Nothing else hides it at first, so it goes with every switch.
    protected override void HideScreenHandler(ButtonType hidden) => OnHide();

    protected override void OnHide()
    {
        StopLoading();
        view.DisposeCurrentAxo();
        view.Hide();
    }

    // The model stays until the fade has covered it.
    void BackButtonHandler()
    {
        StopLoading();
        view.DisableCameraDragCam();
        FadeTo(ButtonType.ORBIT_VIEW);
    }

    // The plan on show stays, with the choice marked in the menu, until the next one is there to take its place.
    void MenuOptionSelected(AxonometricVO axo)
    {
        appModel.selectedAxo = axo;
        OpenSelectedAxo();
    }

    void OpenSelectedAxo()
    {
        StopLoading();
        view.EnableCameraDragCam();
        appModel.currentCamera = view.axoCamera;
        (_currentAxo, wasFetched) = (appModel.selectedAxo ?? new(), false);
        if (!view.ShowsAxonometric)
            view.ShowLoading(_currentAxo.title);

        loadBundleService.complete.Listen(loading, BundleLoaded);
        loadBundleService.error.Listen(loading, FetchOrGiveUp);
        downloadAxoBundlesService.complete.Listen(loading, LoadAxo);
        downloadAxoBundlesService.failed.Listen(loading, cause =>
            GiveUp(cause.Message, $"{FailureText} {Kestrova.Framework.Commands.FailureText.Reason(cause)}"));
        showRetryErrorSignal.Listen(loading, view.ShowMessage);
        loading.Subscriptions.Add(StartRoutine(WaitAndLoadAxo()).Stop);
        loading.Subscriptions.Add(downloadAxoBundlesService.CancelDownload);
        loading.Subscriptions.Add(loadBundleService.UnloadBundle);
    }

    IEnumerator WaitAndLoadAxo()
    {
        yield return Wait.Seconds(LoadDelay);
        LoadAxo();
    }

    void LoadAxo()
    {
        var path = BundleFiles.StoredPathOf(Configuration.UrlOf(_currentAxo.path), localStorageService.GetAxoBundleLocalPath);
        loadBundleService.LoadAssetBundle(path, _currentAxo.sceneName, _currentAxo.id);
    }

    /// <summary>The bundle is not stored, or was damaged and has been dropped.</summary>
    void FetchOrGiveUp(string problem)
    {
        if (wasFetched)
        {
            GiveUp(problem);
            return;
        }

        wasFetched = true;
        downloadAxoBundlesService.Download([_currentAxo]);
    }

    void BundleLoaded(SceneObject? model)
    {
        if (model is null)
        {
            GiveUp($"The bundle holds no \"{_currentAxo.id}\".");
            return;
        }

        // What was on show, the plan before or the loading line, gives way in a crossfade once the plan's pictures are there.
        StopLoading();
        Crossfade.Begin();
        view.DisposeCurrentAxo();
        view.HideLoading();
        view.ShowTitle(_currentAxo.title);
        view.SetMenu(assetBundleModel.axonometrics, _currentAxo);
        view.ShowAxonometric(model);
        StartCamera();
    }

    void StartCamera()
    {
        _orbitPanCamera.SetupCameraProperties(_currentAxo.cameraProperties ?? new());
        appModel.currentCamera = view.axoCamera;
    }

    /// <param name="shown">What the user is told, when there is more to say than that the plan did not load.</param>
    void GiveUp(string problem, string? shown = null)
    {
        Log.Warning($"The axonometric model \"{_currentAxo.id}\" cannot be shown. {problem}");
        StopLoading();
        view.DisposeCurrentAxo();
        view.ShowMessage(shown ?? FailureText);
        view.SetMenu(assetBundleModel.axonometrics, _currentAxo);
        view.ShowMenu();
    }

    void StopLoading() => loading.Subscriptions.End();

    sealed class Loading : IListener
    {
        public Subscriptions Subscriptions { get; } = new();
    }
}
