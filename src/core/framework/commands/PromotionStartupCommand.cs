using System.Collections;
using com.kestrova.util;
using Kestrova.Application.Views;
using Kestrova.Application.Views.Promotion.Component;
using Kestrova.CoreTech.Configuration;
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.HttpConnection.Impl;
using Kestrova.CoreTech.Promises.Impl;
using Kestrova.CoreTech.Services;
using Kestrova.Framework.Models;
using Kestrova.Framework.Models.Types;
using Kestrova.Framework.StateMachine;

namespace Kestrova.Framework.Commands;

/// <summary>Opens a promotion behind the preloader. If it cannot, the user is back in the lobby and is told why.</summary>
public sealed class PromotionStartupCommand : ChainCommand
{
    const string BuildingName = "BUILDING_3D";

    IAsset? _zipAsset;
    IAsset? _bundleAsset;
    readonly HashSet<IAsset> _downloaded = [];
    bool _isLobbyCleared;
    bool _isCancelled;

    [Inject] public required ISalePromotionTile PromotionTile { get; init; }
    [Inject] public required IAssetsModel AssetsModel { get; init; }
    [Inject] public required IApplicationModel ApplicationModel { get; init; }
    [Inject] public required IStateMachineManager StateMachine { get; init; }
    [Inject] public required IRoutineRunner RoutineRunner { get; init; }
    [Inject] public required ProgressUpdated ProgressUpdated { get; init; }
    [Inject] public required LeavePromotion LeavePromotion { get; init; }
    [Inject] public required PromotionOpenFailed PromotionOpenFailed { get; init; }
    [Inject] public required LoadingCancelled LoadingCancelled { get; init; }
    [Inject] public required LaunchSalePromotion LaunchSalePromotion { get; init; }
    [Inject] public required PromotionService<Promotion> PromotionService { get; init; }
    [Inject] public required DownloadFileService<ByteArray> DownloadService { get; init; }

    public override void Execute()
    {
        Retain();
        LoadingCancelled.Listen(this, Cancel);
        Func<Promise>[] steps =
        [
            AtOnce(StateMachine.ShowPreloader),
            ReadPromotion,
            AtOnce(FindAssets),
            () => Download(_zipAsset, ProgressState.DownloadingZip),
            () => Use(_zipAsset, ProgressState.DownloadingZip, UnpackZip),
            () => Download(_bundleAsset, ProgressState.DownloadingBundle),
            ClearLobby,
            () => Use(_bundleAsset, ProgressState.DownloadingBundle, OpenBuilding),
            AtOnce(ShowIntro),
            AtOnce(StateMachine.HidePreloader),
        ];
        RunSteps(steps.Select(UnlessCancelled)).Then(Release).Fail(ReturnToLobby);
    }

    // Once the lobby is gone the way back is the way out of a promotion, which a cancel takes too.
    Func<Promise> UnlessCancelled(Func<Promise> step) =>
        () => _isCancelled ? Promise.Failed(new OperationCanceledException("The user cancelled the opening.")) : step();

    void Cancel()
    {
        _isCancelled = true;
        PromotionService.Request?.Abort();
        DownloadService.Request?.Abort();
    }

    Promise ReadPromotion()
    {
        var url = Configuration.Join(Configuration.ClientBaseUrl, PromotionTile.PromotionUrl);
        Log.Debug($"InitializePromotion from: {url}");
        return ApplicationModel.LoadPromotion(url);
    }

    void FindAssets()
    {
        // The id names the promotion's folder. An error document that happens to be JSON has none.
        var promotion = ApplicationModel.CurrentPromotion!;
        if (!DataFolder.IsSafeName(promotion.Id))
            throw new UnsafeNameException(promotion.Id);
        _zipAsset = KnownAssets.Zip(promotion);
        _bundleAsset = KnownAssets.Bundle(promotion);
        ApplicationModel.CurrentMenuOption = null;
    }

    Promise Download(IAsset? asset, ProgressState state)
    {
        if (asset is null || AssetsModel.AssetExists(asset))
            return Promise.Fulfilled();

        _downloaded.Add(asset);
        return new PromiseWrapper<ByteArray>(AssetsModel.DownloadAsset(asset)).Progress(progress =>
        {
            Log.Debug($"Report Download Progress: {progress}");
            ProgressUpdated.Dispatch(state, progress);
        });
    }

    /// <summary>
    /// Uses a stored asset. One kept from an earlier opening that proves damaged has been removed by then, and is fetched
    /// and used once more: the fault was the device's, and the server's copy may well be whole.
    /// </summary>
    Promise Use(IAsset? asset, ProgressState state, Func<IAsset, Promise> use)
    {
        if (asset is null)
            return Promise.Fulfilled();

        var used = new Promise();
        Attempt(() => use(asset)).Then(used.Dispatch).Fail(damage =>
        {
            if (_downloaded.Contains(asset) || AssetsModel.AssetExists(asset))
            {
                used.ReportFail(damage);
                return;
            }
            Log.Warning($"The stored {asset.Name} is damaged and is fetched again: {damage?.Message}");
            Attempt(() => Download(asset, state)).Then(() => Attempt(() => use(asset)).Then(used.Dispatch).Fail(used.ReportFail))
                .Fail(used.ReportFail);
        });
        return used;
    }

    Promise UnpackZip(IAsset zip)
    {
        AssetsModel.UnpackZip(zip);
        RemoveOlderVersions(zip);
        return Promise.Fulfilled();
    }

    // Only once this version has proved whole do the others go, for the folder holds no other file.
    void RemoveOlderVersions(IAsset asset) => DataFolder.Tidy(() => AssetsModel.RemoveAssetsBesides(asset, [asset]));

    Promise ClearLobby()
    {
        _isLobbyCleared = true;
        StateMachine.DisposeLayer(ScreenLayer.Screen);
        var gone = new Promise();
        RoutineRunner.StartRoutine(ResolveNextFrame(gone));
        return gone;
    }

    static IEnumerator ResolveNextFrame(Promise promise)
    {
        yield return null;
        promise.Dispatch();
    }

    /// <summary>
    /// Opens the bundle's scene and marks its building. A bundle without one came whole, and the server would give it again: it
    /// is kept until a new version of it is named, and meanwhile the version stored before it is opened in its place.
    /// </summary>
    Promise OpenBuilding(IAsset bundle)
    {
        var opened = new Promise();
        AssetsModel.LoadAssetBundle(bundle).Then(() =>
        {
            if (MarkBuilding())
            {
                RemoveOlderVersions(bundle);
                opened.Dispatch();
            }
            else
            {
                OpenEarlier(bundle, AssetsModel.StoredBeside(bundle).GetEnumerator(), opened);
            }
        }).Fail(opened.ReportFail);
        return opened;
    }

    void OpenEarlier(IAsset newer, IEnumerator<IAsset> earlier, Promise opened)
    {
        var fault = new MissingNodeException(BuildingName);
        if (!earlier.MoveNext())
        {
            opened.ReportFail(fault);
            return;
        }

        var older = earlier.Current;
        Attempt(() => AssetsModel.LoadAssetBundle(older)).Then(() =>
        {
            if (!MarkBuilding())
            {
                OpenEarlier(newer, earlier, opened);
                return;
            }
            KeptVersions.LogStandIn(newer.Name!, older.Name!, fault);
            DataFolder.Tidy(() => AssetsModel.RemoveAssetsBesides(newer, [newer, older]));
            opened.Dispatch();
        }).Fail(_ => OpenEarlier(newer, earlier, opened));
    }

    bool MarkBuilding()
    {
        if (Stage.Find(BuildingName) is not { } building)
            return false;
        ApplicationModel.SetCurrentModel(building.Add<ModelView>());
        // Behind the loading screen, so that the building's first frame does not wait for its drawing to be made ready.
        Rehearsal.Draw(building);
        return true;
    }

    void ShowIntro()
    {
        var defaults = AssetsModel.LoadStates(StateMachineData.DefaultPromotionPath);
        var own = AssetsModel.LoadPrefab<StateMachineData>(StateMachineData.PromotionPath(ApplicationModel.CurrentPromotion?.Id));
        StateMachine.Initialize(own?.Over(defaults) ?? defaults);
        StateMachine.TransitionToState(StateType.Promotion_Intro);
    }

    void ReturnToLobby(Exception? cause)
    {
        Release();
        StateMachine.HidePreloader();
        if (_isLobbyCleared)
            LeavePromotion.Dispatch();
        else
            ApplicationModel.ClosePromotion();
        if (_isCancelled)
        {
            Log.Debug("The opening of the promotion was cancelled.");
            return;
        }
        Log.Warning($"Load Promotion Failed: {cause?.Message}");
        var tile = PromotionTile;
        PromotionOpenFailed.Dispatch(FailureText.ForPromotion(cause), () => LaunchSalePromotion.Dispatch(tile));
    }
}
