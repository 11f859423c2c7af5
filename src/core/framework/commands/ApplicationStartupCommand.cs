using Kestrova.Application.Views;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.Services;
using Kestrova.Framework.Models;
using Kestrova.Framework.Models.Types;
using Kestrova.Framework.StateMachine;
using Kestrova.Framework.StateMachine.Impl;

namespace Kestrova.Framework.Commands;

/// <summary>Brings the app from an empty scene to the lobby, or to the force-update screen when the build has expired.</summary>
public sealed class ApplicationStartupCommand : ChainCommand
{
    // The bar does not begin empty: by the time the pictures are fetched, this many steps are behind the user.
    const int StepsBeforeImages = 3;
    const float NearlyDownloaded = 0.9f;

    bool _isInstallRequired;
    bool _isFirstRunLogged;
    int _counterAssetsToDownload;
    int _maxAssetsToDownload;

    [Inject] public required CanvasManager CanvasManager { get; init; }
    [Inject] public required SceneObject ContextView { get; init; }
    [Inject] public required IAssetsModel AssetsModel { get; init; }
    [Inject] public required IAnalyticsModel AnalyticsModel { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IUserModel UserModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }
    [Inject] public required ProgressUpdated ProgressUpdated { get; init; }
    [Inject] public required StartupFailed StartupFailed { get; init; }

    public override void Execute()
    {
        Retain();
        _isInstallRequired = !UserModel.HasApiToken;
        Log.Debug($"IsInstallRequired: {_isInstallRequired}");
        ShowPreloader();
        Load();
    }

    void ShowPreloader()
    {
        PrefabObject.Instantiate(ResourceCatalog.Template(PrefabNames.View_ApplicationPreloader), CanvasManager.Screen);
        ResourceCatalog.Template(PrefabNames.View_SceneChange).Instantiate(ContextView);
    }

    void Load() =>
        RunSteps(Install, ApplicationModel.Init, DownloadLobbyImages, AtOnce(ShowFirstScreen)).Then(Release).Fail(OfferRetry);

    void OfferRetry(Exception? cause)
    {
        var isTaken = false;
        StartupFailed.Dispatch(FailureText.ForStartup(cause), () =>
        {
            if (isTaken)
                return;
            isTaken = true;
            ProgressUpdated.Dispatch(ProgressState.Loading, 0);
            Load();
        });
    }

    Promise Install()
    {
        if (!_isInstallRequired)
            return Promise.Fulfilled();

        // A retry after a failed install is still the same first run.
        if (!_isFirstRunLogged)
        {
            UserModel.GenerateApiToken();
            AnalyticsModel.LogFirstTime();
            _isFirstRunLogged = true;
        }
        return ApplicationModel.Install().Then(() => _isInstallRequired = false);
    }

    Promise DownloadLobbyImages()
    {
        var missing = ApplicationModel.Promotions
            .Select(KnownAssets.LobbyImage)
            .OfType<IAsset>()
            .Where(image => !AssetsModel.AssetExists(image))
            .ToList();
        _maxAssetsToDownload = missing.Count;
        _counterAssetsToDownload = StepsBeforeImages;
        return RunSteps(missing.Select(DownloadStep));
    }

    // A tile can do without its picture, which the next start asks for again.
    Func<Promise> DownloadStep(IAsset image) => () =>
    {
        var over = new Promise();
        AssetsModel.DownloadAsset(image).Progress(ReportProgress).Finally(over.Dispatch);
        return over;
    };

    void ReportProgress(float progress)
    {
        if (progress >= NearlyDownloaded)
            _counterAssetsToDownload++;
        var fraction = Math.Clamp((float)_counterAssetsToDownload / _maxAssetsToDownload, 0, 1);
        Log.Debug($"Report Download Progress: {progress}_counterAssetsToDownload: {_counterAssetsToDownload}"
            + $", _maxAssetsToDownload: {_maxAssetsToDownload}finalProgress: {fraction}");
        ProgressUpdated.Dispatch(ProgressState.DownloadingLobby, fraction);
    }

    void ShowFirstScreen() => StateMachine.EnterLobby(
        AssetsModel, ApplicationModel.IsForceUpdateRequired() ? StateType.Lobby_ForceUpdate : StateType.Lobby_Main);
}
