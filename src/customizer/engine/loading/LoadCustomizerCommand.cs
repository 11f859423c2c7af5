using System.Collections;
using com.kestrova.customizer.service.storage;
using com.kestrova.model;
using com.kestrova.model.vo;
using com.kestrova.signal;
using com.kestrova.util;

namespace com.kestrova.customizer.controller;

/// <summary>
/// Brings the customizer from nothing to its first room: configuration, translations, pictures, saved configurations, screens.
/// A step whose request fails is tried again for as long as it takes; one whose reply came whole but is of no use stops the
/// chain, and the loader says why.
/// </summary>
public sealed class LoadCustomizerCommand : Command
{
    public const float RetrySeconds = 3;

    // The steps that a failure repeats, by name.
    public const string LOAD_CUSTOMIZER_JSON = nameof(LOAD_CUSTOMIZER_JSON);
    public const string DOWNLOAD_CUSTOMIZER_UI_ASSETS = nameof(DOWNLOAD_CUSTOMIZER_UI_ASSETS);
    public const string LOAD_ASSETS_VERSION = nameof(LOAD_ASSETS_VERSION);
    public const string DOWNLOAD_CUSTOMIZER_CONFIG_ASSETS = nameof(DOWNLOAD_CUSTOMIZER_CONFIG_ASSETS);
    public const string LOAD_TRANSLATIONS = nameof(LOAD_TRANSLATIONS);

    /// <summary>The time that the new screens get to settle behind the loader.</summary>
    const float SettleSeconds = 0.1f;

    /// <summary>The request step whose answer is heard; once its listeners are removed, a late answer of it goes unheard.</summary>
    string? _listeningStep;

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
        OrRetry(Listen(LOAD_CUSTOMIZER_JSON), LoadingCustomizerJSONComplete, LoadingCustomizerJSONError),
        Heard(LOAD_CUSTOMIZER_JSON, LoadingCustomizerJSONError));

    void LoadingCustomizerJSONComplete(DataNode reply)
    {
        RemoveCustomizerJSONListeners();
        parseCustomizerService.Parse(reply);
        customizerModel.ValidateCustomizerType();
        LoadTranslations();
    }

    void LoadingCustomizerJSONError(Exception? cause)
    {
        RemoveCustomizerJSONListeners();
        Retry(LOAD_CUSTOMIZER_JSON, cause);
    }

    /// <summary>Stops hearing the configuration's answer.</summary>
    void RemoveCustomizerJSONListeners() => RemoveListeners(LOAD_CUSTOMIZER_JSON);

    void LoadTranslations()
    {
        TranslationModel.Init();
        TranslationModel.IsTranslationEnabled = false;
        if (Configuration.CustomizerTranslationsUrl is { Length: > 0 } url)
            loadTranslationsService.Load(
                url,
                null,
                OrRetry(Listen(LOAD_TRANSLATIONS), LoadingTranslationsComplete, LoadingTranslationsError),
                Heard(LOAD_TRANSLATIONS, LoadingTranslationsError));
        else
            LoadCustomizerAssetVersion();
    }

    void LoadingTranslationsComplete(DataNode reply)
    {
        RemoveTranslationsListeners();
        TranslationModel.Populate(reply[TranslationModel.TranslationsKey]);
        TranslationModel.IsTranslationEnabled = true;
        LoadCustomizerAssetVersion();
    }

    void LoadingTranslationsError(Exception? cause)
    {
        RemoveTranslationsListeners();
        Retry(LOAD_TRANSLATIONS, cause);
    }

    /// <summary>Stops hearing the translations' answer.</summary>
    void RemoveTranslationsListeners() => RemoveListeners(LOAD_TRANSLATIONS);

    void LoadCustomizerAssetVersion() => loadConfigurationAssetVersionService.Load(
        Configuration.GetFullUrl(Configuration.GetAssetsUrl),
        RequestFields.Of(),
        OrRetry(Listen(LOAD_ASSETS_VERSION), LoadingAssetVersionComplete, LoadingAssetVersionError),
        Heard(LOAD_ASSETS_VERSION, LoadingAssetVersionError));

    void LoadingAssetVersionComplete(DataNode reply)
    {
        RemoveAssetVersionListeners();
        parseCustomizerService.ParseAssetVersion(reply);
        CheckForZip();
    }

    void LoadingAssetVersionError(Exception? cause)
    {
        RemoveAssetVersionListeners();
        Retry(LOAD_ASSETS_VERSION, cause);
    }

    /// <summary>Stops hearing the answer that names the pictures' zip.</summary>
    void RemoveAssetVersionListeners() => RemoveListeners(LOAD_ASSETS_VERSION);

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
        downloadCustomizerZipService.update.Listen(this, DownloadZipUpdate);
        downloadCustomizerZipService.complete.ListenOnce(this, DownloadZipComplete);
        downloadCustomizerZipService.stopped.ListenOnce(this, downloadZipStopped);
        downloadCustomizerZipService.failed.ListenOnce(this, DownloadZipFailed);
        downloadCustomizerZipService.Download(customizerModel.customizerZipUrl, customizerModel.customizerZipVersion);
    }

    void DownloadZipUpdate(float progress) => updatePreloaderSignal.Dispatch(progress);

    void DownloadZipComplete()
    {
        RemoveDownloadZipListeners();
        LoadLocalStoredConfigs();
    }

    void downloadZipStopped() => Retry(DOWNLOAD_CUSTOMIZER_CONFIG_ASSETS, null);

    // What came cannot be kept, and asking again would not change that: the user decides.
    void DownloadZipFailed(Exception error)
    {
        RemoveDownloadZipListeners();
        loadingFailedSignal.Dispatch(Kestrova.Framework.Commands.FailureText.Reason(error));
    }

    void RemoveDownloadZipListeners() => Subscriptions.End();

    /// <summary>
    /// Fetches the pictures of the customizer's own screens. They come with the project, so there is nothing to fetch; the step
    /// named <see cref="DOWNLOAD_CUSTOMIZER_UI_ASSETS"/> is this one.
    /// </summary>
    public void LoadCustomizerUIAssets() { }

    /// <summary>Downloads the zip of the screens' pictures, which come with the project: nothing is asked for.</summary>
    public void DownloadCustomizerUIZip() { }

    /// <summary>Stops hearing the download of the screens' pictures; as none is made, nothing listens.</summary>
    public void RemoveDownloadCustomizerUIZipListeners() { }

    /// <summary>The screens' pictures have come: they are the project's own, and nothing is left to do with them.</summary>
    public void DownloadCustomizerUIZipComplete() { }

    /// <summary>The download of the screens' pictures was cancelled: there is none to cancel, so nothing is repeated.</summary>
    public void DownloadCustomizerUIZipStopped() { }

    void LoadLocalStoredConfigs()
    {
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

    /// <summary>Listens for the answer of <paramref name="step"/>, the one step under way; gives the step back.</summary>
    string Listen(string step) => _listeningStep = step;

    /// <summary>Takes the listeners of <paramref name="step"/> off, when they are on.</summary>
    void RemoveListeners(string step)
    {
        if (_listeningStep == step)
            _listeningStep = null;
    }

    /// <summary>Hands on a failure of <paramref name="step"/> for as long as its listeners are on.</summary>
    Action<Exception?> Heard(string step, Action<Exception?> failed) => cause =>
    {
        if (_listeningStep == step)
            failed(cause);
    };

    /// <summary>
    /// Hands a reply of <paramref name="step"/> to <paramref name="use"/> while the step's listeners are on, and to
    /// <paramref name="failed"/> when it is rejected. A request that brought none has told its own <c>failed</c> why.
    /// </summary>
    Action<DataNode?> OrRetry(string step, Action<DataNode> use, Action<Exception?> failed) => reply =>
    {
        if (reply is null || _listeningStep != step)
            return;
        try
        {
            use(reply);
        }
        catch (Exception error) when (error is BadJsonException or IOException)
        {
            failed(DamagedAnswerException.Of(error));
        }
    };

    /// <summary>
    /// Says why the step failed, and runs it again after a while; unless the reply came and cannot be used, or cannot be kept,
    /// as it would be again.
    /// </summary>
    void Retry(string step, Exception? cause)
    {
        RemoveDownloadZipListeners();
        if (cause is DamagedAnswerException || (cause is IOException disk && DataFolder.IsFull(disk)))
        {
            Log.Warning($"The customizer cannot use the server's reply, and stops loading: {cause.InnerException ?? cause}");
            loadingFailedSignal.Dispatch(Kestrova.Framework.Commands.FailureText.Reason(cause));
            return;
        }
        showRetryErrorSignal.Dispatch(Kestrova.Framework.Commands.FailureText.Retrying(cause));
        routineRunner.StartRoutine(WaitAndRetry(RetrySeconds, step));
    }

    /// <summary>Runs a step again, by its name, once the time has passed. A name of no such step does nothing.</summary>
    IEnumerator WaitAndRetry(float waitTime, string currentDownloadStep)
    {
        yield return Wait.Seconds(waitTime);
        Action? step = currentDownloadStep switch
        {
            LOAD_CUSTOMIZER_JSON => LoadCustomizerJSON,
            LOAD_TRANSLATIONS => LoadTranslations,
            LOAD_ASSETS_VERSION => LoadCustomizerAssetVersion,
            DOWNLOAD_CUSTOMIZER_CONFIG_ASSETS => DownloadZip,
            _ => null,
        };
        step?.Invoke();
    }
}
