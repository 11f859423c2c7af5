using System.Collections;
using com.kestrova.lobby.model;
using com.kestrova.lobby.signal;
using com.kestrova.model.assetbundle;
using com.kestrova.priceconfigurator.service;
using com.kestrova.service;
using com.kestrova.util;

namespace com.kestrova.controller;

/// <summary>Gets the selected project's configuration, from the server or else from the device, and has the screens built.</summary>
public sealed class StartCommand : Command
{
    const float SettleSeconds = 0.3f;
    const float RetrySeconds = 3;

    /// <summary>The configuration fills this much of the loading overlay's bar.</summary>
    const float ShareOfBar = 0.2f;

    [Inject] public required LobbyModel lobbyModel { get; init; }
    [Inject] public required AssetBundleModel assetBundleModel { get; init; }
    [Inject] public required ParseAppConfigService parseAppConfigService { get; init; }
    [Inject] public required LoadJSONFileService loadJsonFileService { get; init; }
    [Inject] public required LocalStorageService localStorageService { get; init; }
    [Inject] public required CreateAppViewsSignal createAppViewsSignal { get; init; }
    [Inject] public required UpdatePreloaderSignal updatePreloaderSignal { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }
    [Inject] public required IRoutineRunner routineRunner { get; init; }
    [Inject] public required ProjectOpening opening { get; init; }

    readonly RetryPace pace = new(RetrySeconds);

    public override void Execute()
    {
        // Its files could never be stored, and their downloads would be retried for ever.
        if (!DataFolder.IsSafeName(lobbyModel.selectedProject?.id))
        {
            opening.Fail("The project's id cannot name a folder.");
            return;
        }

        Retain();
        LoadAppConfig();
    }

    void LoadAppConfig()
    {
        loadJsonFileService.loadingComplete.ListenOnce(this, LoadingComplete);
        loadJsonFileService.loadingError.ListenOnce(this, LoadingError);
        loadJsonFileService.loadingUpdate.Listen(this, LoadingUpdate);
        opening.ReleaseWhenAbandoned(this);

        var url = Configuration.UrlOf(lobbyModel.selectedProject?.link);
        Subscriptions.Add(loadJsonFileService.Load(url, ConfigRequest.Fields(localStorageService)).Dispose);
    }

    void LoadingUpdate(float progress) => updatePreloaderSignal.Dispatch(progress * ShareOfBar);

    // A document that cannot be parsed throws, which the service reports as a failed load.
    void LoadingComplete(DataNode document)
    {
        updatePreloaderSignal.Dispatch(0);
        parseAppConfigService.Parse(document);

        // A document that names no building cannot be opened, so it must not replace a copy that can.
        if (!string.IsNullOrEmpty(assetBundleModel.assetBundleUrl))
            KeepCopy(document);
        RemoveListeners();
        Await(WaitAndFinish());
    }

    void LoadingError(string error, Exception? cause)
    {
        if (TryStoredCopy())
            return;
        showRetryErrorSignal.Dispatch(Kestrova.Framework.Commands.FailureText.Retrying(cause));
        RemoveListeners();
        Await(WaitAndRetry(pace.After(cause)));
    }

    // Without the copy the project still opens now; a full disk is told when its files come.
    void KeepCopy(DataNode document)
    {
        try
        {
            localStorageService.SavePromotionConfig(lobbyModel.selectedProject?.id, document);
        }
        catch (IOException error)
        {
            Log.Warning($"The project's configuration could not be kept on the device: {error.Message}");
        }
    }

    bool TryStoredCopy()
    {
        if (localStorageService.GetPromotionConfig(lobbyModel.selectedProject?.id) is not { } stored)
            return false;
        try
        {
            LoadingComplete(stored);
            return true;
        }
        catch (BadJsonException problem)
        {
            Log.Warning($"The project's stored configuration is ignored. {problem.Message}");
            return false;
        }
    }

    void RemoveListeners() => Subscriptions.End();

    void Await(IEnumerator wait)
    {
        opening.ReleaseWhenAbandoned(this);
        Subscriptions.Add(routineRunner.StartRoutine(wait).Stop);
    }

    IEnumerator WaitAndFinish()
    {
        yield return Wait.Seconds(SettleSeconds);
        createAppViewsSignal.Dispatch();
        Release();
    }

    IEnumerator WaitAndRetry(float seconds)
    {
        yield return Wait.Seconds(seconds);
        LoadAppConfig();
    }
}
