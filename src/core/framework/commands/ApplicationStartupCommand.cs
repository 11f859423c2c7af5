using Kestrova.Application.Views;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.HttpConnection.Impl;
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
    bool _isCancelled;
    bool _areImagesSkipped;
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
    [Inject] public required LoadingCancelled LoadingCancelled { get; init; }
    [Inject] public required InstallService<InstallData> InstallService { get; init; }
    [Inject] public required InitService<InitData> InitService { get; init; }
    [Inject] public required DownloadFileService<ByteArray> DownloadService { get; init; }

    public override void Execute()
    {
        Retain();
        LoadingCancelled.Listen(this, Cancel);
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

    void Load()
    {
        (_isCancelled, _areImagesSkipped) = (false, false);
        RunSteps(Install, ApplicationModel.Init, DownloadLobbyImages, AtOnce(RemoveUnnamedImages), AtOnce(ShowFirstScreen))
            .Then(Release)
            .Fail(OfferRetry);
    }

    /// <summary>
    /// Without the lobby's document there is no lobby to go to, so the user is offered to try again; the pictures the lobby
    /// can do without, and it shows at once with the cards it has.
    /// </summary>
    void Cancel()
    {
        if (_maxAssetsToDownload > 0)
        {
            _areImagesSkipped = true;
            DownloadService.Request?.Abort();
            return;
        }
        _isCancelled = true;
        InstallService.Request?.Abort();
        InitService.Request?.Abort();
    }

    void OfferRetry(Exception? cause)
    {
        var isTaken = false;
        var message = _isCancelled ? FailureText.StartupCancelled : FailureText.ForStartup(cause);
        StartupFailed.Dispatch(message, () =>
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

    IEnumerable<IAsset> LobbyImages => ApplicationModel.Promotions.Select(KnownAssets.LobbyImage).OfType<IAsset>();

    Promise DownloadLobbyImages()
    {
        var missing = LobbyImages.Where(image => !AssetsModel.AssetExists(image)).ToList();
        _maxAssetsToDownload = missing.Count;
        _counterAssetsToDownload = StepsBeforeImages;
        return RunSteps(missing.Select(DownloadStep));
    }

    // A tile can do without its picture, which the next start asks for again.
    Func<Promise> DownloadStep(IAsset image) => () =>
    {
        if (_areImagesSkipped)
            return Promise.Fulfilled();
        var over = new Promise();
        AssetsModel.DownloadAsset(image).Progress(ReportProgress).Then(_ => RemoveEarlierCopies(image)).Finally(over.Dispatch);
        return over;
    };

    // An earlier build's copy stands in for a picture only until the picture itself is stored.
    void RemoveEarlierCopies(IAsset image) => DataFolder.Tidy(() =>
    {
        foreach (var earlier in KnownAssets.EarlierLobbyImages(image))
            AssetsModel.RemoveAsset(earlier);
    });

    /// <summary>Once the lobby has been read and its pictures fetched, those of promotions that it no longer names go.</summary>
    void RemoveUnnamedImages() => DataFolder.Tidy(() => AssetsModel.RemoveAssetsBesides(
        KnownAssets.LobbyImagesFolder, [.. LobbyImages.Select(image => KnownAssets.StoredLobbyImage(image, AssetsModel.AssetExists))]));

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
