using System.Collections;
using com.kestrova.customizer.service.storage;
using com.kestrova.model;
using com.kestrova.model.vo;
using com.kestrova.signal;
using com.kestrova.util;

namespace com.kestrova.customizer.controller;

/// <summary>
/// Brings the customizer from nothing to its first room: configuration, translations, pictures, saved configurations, screens.
/// A step that fails, or whose reply is of no use, is tried again for as long as it takes.
/// </summary>
public sealed class LoadCustomizerCommand : Command
{
    public const float RetrySeconds = 3;

    /// <summary>The time that the new screens get to settle behind the loader.</summary>
    const float SettleSeconds = 0.1f;

    [Inject] public required SceneObject contextView { get; init; }
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required CustomizerService customizerService { get; init; }
    [Inject] public required CustomizerAssetsService customizerAssetsService { get; init; }
    [Inject] public required ParseCustomizerService parseCustomizerService { get; init; }
    [Inject] public required DownloadCustomizerZipService downloadCustomizerZipService { get; init; }
    [Inject] public required CustomizerLocalStorageService localStorageService { get; init; }
    [Inject] public required LoadConfigurationService loadConfigurationService { get; init; }
    [Inject] public required LoadTranslationsService loadTranslationsService { get; init; }
    [Inject] public required LoadConfigurationAssetVersionService loadConfigurationAssetVersionService { get; init; }
    [Inject] public required ConfigurationStorageService configurationStorageService { get; init; }
    [Inject] public required IRoutineRunner routineRunner { get; init; }
    [Inject] public required UpdatePreloaderSignal updatePreloaderSignal { get; init; }
    [Inject] public required ShowRetryErrorSignal showRetryErrorSignal { get; init; }
    [Inject] public required LoadingFailedSignal loadingFailedSignal { get; init; }
    [Inject] public required LoadFirstRoomSignal loadFirstRoomSignal { get; init; }
    [Inject] public required HideAppPreloaderSignal hideAppPreloaderSignal { get; init; }
    [Inject] public required ShowCustomizerOverlaySignal showCustomizerOverlaySignal { get; init; }
    [Inject] public required SendAnalyticsEventSignal sendAnalyticsEventSignal { get; init; }

    public override void Execute()
    {
        Retain();
        ShowLoader();
        LoadCustomizerJSON();
        sendAnalyticsEventSignal.Dispatch(new AnalyticsEventVO { type = CustomizerAnalyticsEvents.CUSTOMIZER_OPENED });
    }

    void ShowLoader() => AssetLoader.LoadPrefab(CustomizerPrefabNames.CUSTOMIZER_LOADER_VIEW, "AppLoaderView", contextView);

    void LoadCustomizerJSON() => loadConfigurationService.Load(
        Configuration.GetFullUrl(Configuration.LoadConfigUrl),
        RequestFields.Of(("device_id", localStorageService.GetDeviceId())),
        OrRetry(LoadingCustomizerJSONComplete, LoadCustomizerJSON));

    void LoadingCustomizerJSONComplete(DataNode reply)
    {
        parseCustomizerService.Parse(reply);
        customizerModel.ValidateCustomizerType();
        LoadTranslations();
    }

    void LoadTranslations()
    {
        TranslationModel.Init();
        TranslationModel.IsTranslationEnabled = false;
        if (Configuration.CustomizerTranslationsUrl is { Length: > 0 } url)
            loadTranslationsService.Load(url, null, OrRetry(LoadingTranslationsComplete, LoadTranslations));
        else
            LoadCustomizerAssetVersion();
    }

    void LoadingTranslationsComplete(DataNode reply)
    {
        TranslationModel.Populate(reply["translations"]);
        TranslationModel.IsTranslationEnabled = true;
        LoadCustomizerAssetVersion();
    }

    void LoadCustomizerAssetVersion() => loadConfigurationAssetVersionService.Load(
        Configuration.GetFullUrl(Configuration.GetAssetsUrl),
        RequestFields.Of(),
        OrRetry(LoadingAssetVersionComplete, LoadCustomizerAssetVersion));

    void LoadingAssetVersionComplete(DataNode reply)
    {
        parseCustomizerService.ParseAssetVersion(reply);
        CheckForZip();
    }

    void CheckForZip()
    {
        if (!localStorageService.UnpackZip(customizerModel.customizerZipVersion))
        {
            DownloadZip();
            return;
        }
        updatePreloaderSignal.Dispatch(1);
        LoadLocalStoredConfigs();
    }

    // The service repeats a failed download by itself; only a cancelled one comes back here.
    void DownloadZip()
    {
        downloadCustomizerZipService.update.Listen(this, updatePreloaderSignal.Dispatch);
        downloadCustomizerZipService.complete.ListenOnce(this, LoadLocalStoredConfigs);
        downloadCustomizerZipService.stopped.ListenOnce(this, () => WaitAndRetry(DownloadZip));
        downloadCustomizerZipService.failed.ListenOnce(this, error =>
        {
            Subscriptions.End();
            loadingFailedSignal.Dispatch(Kestrova.Framework.Commands.FailureText.Reason(error));
        });
        downloadCustomizerZipService.Download(customizerModel.customizerZipUrl, customizerModel.customizerZipVersion);
    }

    void LoadLocalStoredConfigs()
    {
        Subscriptions.End();
        configurationStorageService.LoadLocalStoredConfigurations();
        routineRunner.StartRoutine(WaitAndDispatch());
    }

    IEnumerator WaitAndDispatch()
    {
        customizerAssetsService.DeleteLocalStoredRoomTextures();
        LoadViews();
        yield return Wait.Seconds(SettleSeconds);

        customizerService.InitCustomizer();
        hideAppPreloaderSignal.Dispatch();
        showCustomizerOverlaySignal.Dispatch(false);
        loadFirstRoomSignal.Dispatch();
        Release();
    }

    void LoadViews()
    {
        AssetLoader.LoadPrefab(CustomizerPrefabNames.CUSTOMIZER_VIEW, "CustomizerView", contextView);
        AssetLoader.LoadPrefab(CustomizerPrefabNames.CUSTOMIZER_PANO_VIEW, "CustomizerPanoView", contextView);
    }

    /// <summary>Hands a reply to <paramref name="use"/>, and repeats the step when there is none or it is rejected.</summary>
    Action<DataNode?> OrRetry(Action<DataNode> use, Action step) => reply =>
    {
        try
        {
            if (reply is null)
                WaitAndRetry(step);
            else
                use(reply);
        }
        catch (Exception error) when (error is BadJsonException or IOException)
        {
            Log.Warning($"The customizer cannot use the server's reply. {error.Message}");
            WaitAndRetry(step);
        }
    };

    void WaitAndRetry(Action step)
    {
        Subscriptions.End();
        showRetryErrorSignal.Dispatch(Kestrova.Framework.Commands.FailureText.LostConnection);
        routineRunner.After(RetrySeconds, step);
    }
}
